namespace Roadhold.Data;

/// <summary>Configuration read from one JSON file. Mark a subclass with <see cref="ConfigFileAttribute"/> and it is found.</summary>
public abstract class ConfigAsset
{
    /// <summary>Runs once the file has been read, for whatever is derived from it.</summary>
    public virtual void OnLoaded()
    {
    }
}
