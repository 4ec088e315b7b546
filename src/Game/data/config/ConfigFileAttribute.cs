namespace Roadhold.Data;

/// <summary>Names the file of a <see cref="ConfigAsset"/>: a content path without extension, such as "data/perks".</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ConfigFileAttribute(string path) : Attribute
{
    public string Path => path;
}
