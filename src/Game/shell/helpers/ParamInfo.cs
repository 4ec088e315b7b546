using System.Text.Json.Nodes;

namespace Roadhold.Shell;

/// <summary>A bag of request parameters.</summary>
public sealed class ParamInfo
{
    public JsonObject GetParams { get; } = [];

    // Nothing in the game calls this; it stays as the class has always offered it.
    public void addParam(string key, string value) => GetParams[key] = value;
}
