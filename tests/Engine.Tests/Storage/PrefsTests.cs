/*
 * Checks that preferences outlive a restart, that setting an unchanged value writes nothing, and
 * that an unreadable file is kept under another name while callers get their fallback.
 */
namespace Roadhold.Engine.Tests;

public sealed class PrefsTests : EngineTest
{
    private string PrefsFile => Path.Combine(DataFolder, PrefsStore.FileName);

    [Fact]
    public void ValuesSurviveARestartAndOnlyChangesAreWritten()
    {
        Prefs.SetInt("volume", 3);
        Restart();
        Assert.Equal(3, Prefs.GetInt("volume"));

        // With the file gone, any write would bring it back and show itself.
        File.Delete(PrefsFile);
        Prefs.SetInt("volume", 3);
        RunFrames();
        Assert.False(File.Exists(PrefsFile));
    }

    [Theory]
    [InlineData("{\"volume\": ")]
    [InlineData("[1]")]
    [InlineData("{\"volume\": null}")]
    public void ADamagedFileIsSetAside(string text)
    {
        File.WriteAllText(PrefsFile, text);
        Assert.Equal(7, Prefs.GetInt("volume", 7));
        Assert.Equal(text, File.ReadAllText(PrefsFile + ".damaged"));
    }
}
