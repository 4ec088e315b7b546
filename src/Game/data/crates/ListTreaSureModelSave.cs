namespace Roadhold.Data;

/// <summary>The catalogue of crates.</summary>
public sealed class ListTreaSureModelSave
{
    public List<TreaSureModel> listTreaSureModel = [];
}
