using System.Text.Json.Nodes;

namespace Roadhold.Shell;

// Nothing in the game uses this class; it stays as the game has always offered it.
/// <summary>A bag of request parameters.</summary>
public sealed class ParamInfo
{
    public JsonObject GetParams { get; } = [];

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void addParam(string key, string value) => GetParams[key] = value;
}
