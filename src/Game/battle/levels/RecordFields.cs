/*
 * Copies records by reflection over the fields of T, so lists and other referenced objects end up
 * shared by both records.
 */
namespace Roadhold.Battle;

/// <summary>The field-by-field copy behind the level records' copy operations.</summary>
internal static class RecordFields
{
    public static void Copy<T>(T from, T to, params string[] except) where T : class
    {
        // GetFields yields public fields, inherited instance ones included; properties and private
        // fields are not copied.
        foreach (var field in typeof(T).GetFields())
        {
            if (!field.IsStatic && !except.Contains(field.Name))
                field.SetValue(to, field.GetValue(from));
        }
    }

    public static T Clone<T>(T from) where T : class, new()
    {
        var copy = new T();
        Copy(from, copy);
        return copy;
    }
}
