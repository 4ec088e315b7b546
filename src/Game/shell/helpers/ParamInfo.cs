using System.Text.Json.Nodes;

namespace Roadhold.Shell;

/// <summary>A bag of request parameters.</summary>
public sealed class ParamInfo
{
    public JsonObject GetParams { get; } = [];

    public void addParam(string key, string value) => GetParams[key] = value;
}
