/*
 * Parses a track's text into keyframes with times in fractions of the clip. `Parse` splits it into
 * words, `ParseKey` reads each one, and `FillInTimes` then replaces the missing times, which must
 * happen before the order is checked. The caller's `readValue` decides what a value means, a
 * number or a part's name.
 */
using System.Globalization;

namespace Roadhold.Engine;

/// <summary>Reads the short form of a track, such as <c>0 .35:14 .45:-25:in 0:back +.1</c>.</summary>
internal static class RigTrackText
{
    private const float Untimed = -1;

    private static readonly Dictionary<string, Ease> Eases = new()
    {
        ["smooth"] = Ease.InOutSine,
        ["linear"] = Ease.Linear,
        ["in"] = Ease.InQuad,
        ["out"] = Ease.OutQuad,
        ["back"] = Ease.OutBack,
        ["bounce"] = Ease.OutBounce,
        ["elastic"] = Ease.OutElastic,
        ["step"] = Ease.Step,
    };

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static RigTrack Parse(int target, RigProperty property, string text, Func<string, float> readValue)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The last word is a delay only if a key precedes it, so a lone "+5" is a value.
        var isDelayed = words is [_, .., ['+', ..]];
        // Part indices can't be blended: easing from 2 to 5 would show 3 and 4 on the way.
        var usualEase = property == RigProperty.Show ? Ease.Step : Ease.InOutSine;
        var keys = Array.ConvertAll(isDelayed ? words[..^1] : words, word => ParseKey(word, usualEase, readValue));
        if (keys.Length == 0)
        {
            throw new FormatException("A track needs a key.");
        }

        FillInTimes(keys);
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.Second.Time < pair.First.Time))
        {
            throw new FormatException($"The keys of '{text}' are out of order.");
        }

        // A slot shows its own part until its first key.
        Keyframe[] lead = property == RigProperty.Show && keys[0].Time > 0 ? [new Keyframe(0, target)] : [];
        // The remainder keeps the delay under one pass, as `RigTrack.Sample` wraps only once:
        // "+1.25" acts as .25.
        return new RigTrack(target, property, [.. lead, .. keys], isDelayed ? Number(words[^1]) % 1 : 0);
    }

    private static Keyframe ParseKey(string word, Ease ease, Func<string, float> readValue)
    {
        // ".45:-25:in" gives time, value and ease; "0:back" gives value and ease. A single field
        // is always a value.
        var fields = word.Split(':');
        if (fields.Length > 1 && Eases.TryGetValue(fields[^1], out var named))
        {
            (ease, fields) = (named, fields[..^1]);
        }

        return fields switch
        {
            [var value] => new Keyframe(Untimed, readValue(value), ease),
            [var time, var value] => new Keyframe(Number(time), readValue(value), ease),
            _ => throw new FormatException($"'{word}' is not a key."),
        };
    }

    /// <summary>
    /// Untimed ends become 0 and 1, and the keys between are spread evenly. With times 0, ?, ?, .9
    /// the first gap gets a third of the way, .3, and the next half of the rest, .6.
    /// </summary>
    private static void FillInTimes(Keyframe[] keys)
    {
        keys[0] = keys[0].Time < 0 ? keys[0] with { Time = 0 } : keys[0];
        keys[^1] = keys[^1].Time < 0 ? keys[^1] with { Time = 1 } : keys[^1];
        for (var i = 1; i < keys.Length; i++)
        {
            var timed = Array.FindIndex(keys, i, key => key.Time >= 0);
            if (timed > i)
            {
                keys[i] = keys[i] with { Time = float.Lerp(keys[i - 1].Time, keys[timed].Time, 1f / (timed - i + 1)) };
            }
        }
    }
}
