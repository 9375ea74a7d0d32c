/*
 * Tests the enciphered layer, ModulePrefs, against the plain Prefs beneath it. Writing through one
 * and reading through the other shows the stored form, or plants a damaged value that the upper
 * layer must survive. The key and vector are provided in the constructor, because they must be in
 * place before the first enciphered call.
 */
namespace Brimbolt.Tests;

public sealed class ModulePrefsTests : IDisposable
{
    private readonly Stage stage = new();

    public ModulePrefsTests() => stage.Runtime.Provide(new GameSettings { PrefsDesKey = "TestKey1", PrefsDesIV = "TestIV_2" });

    public void Dispose() => stage.Dispose();

    // What `openssl enc -des-cbc -base64` makes of the same text, key and vector.
    [Theory]
    [InlineData("1234", "HVYUh1Xp62k=")]
    [InlineData("Größe 弹", "Y69r0n4yP/lA/KpxKbNWjw==")]
    public void The_stored_form_is_plain_des_cbc(string text, string stored)
    {
        // Writing and reading use separate keys, so each direction is checked against the fixed
        // text and two matching mistakes cannot cancel out. "1234" fills one block of 8 bytes,
        // which is 12 characters of base64.
        ModulePrefs.SetString("written", text);
        Prefs.SetString("read", stored);

        Assert.Equal(stored, Prefs.GetString("written"));
        Assert.Equal(text, ModulePrefs.GetString("read"));
    }

    [Fact]
    public void A_missing_number_stores_its_default_and_a_missing_flag_does_not()
    {
        Assert.Equal(5, ModulePrefs.GetInt("number", 5));
        // The first call stored 5, so the new default of 7 is ignored.
        Assert.Equal(5, ModulePrefs.GetInt("number", 7));
        Assert.True(ModulePrefs.GetBool("flag", true));
        Assert.False(ModulePrefs.HasKey("flag"));
    }

    [Fact]
    public void A_flag_reads_as_its_number_and_the_empty_text_is_one_block_of_padding()
    {
        ModulePrefs.SetBool("flag", true);
        ModulePrefs.SetString("empty", "");
        ModulePrefs.SetString("also empty", "");

        Assert.Equal(1, ModulePrefs.GetInt("flag", 7));
        // One block of 8 bytes makes 12 characters of base64, so an empty text can be told from a
        // missing one.
        Assert.Equal(12, Prefs.GetString("empty").Length);
        Assert.Equal(Prefs.GetString("empty"), Prefs.GetString("also empty"));
        Assert.Equal("", ModulePrefs.GetString("empty", "default"));
    }

    // A score rate of NaN or Infinity from a damaged save would spoil every score after it, the best included.
    [Theory]
    [InlineData("NaN")]
    [InlineData("-Infinity")]
    [InlineData("1e39")]
    public void A_float_that_is_not_finite_reads_as_the_default(string stored)
    {
        // 1e39 is a well-formed number but lies beyond the largest float, about 3.4e38, and would
        // be read as infinity.
        ModulePrefs.SetString("rate", stored);

        Assert.Equal(1, ModulePrefs.Getfloat("rate", 1));
    }

    /// <summary>
    /// The cases fail at different stages: no base64 at all, a whole block of 8 bytes that does not
    /// decrypt to valid padding, 3 bytes that are no whole block, and no data.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAAAAAAAAAA=")]
    [InlineData("AAAA")]
    [InlineData("")]
    public void A_value_that_does_not_decrypt_gives_the_default_and_is_left_alone(string stored)
    {
        // A good value comes first, so a reader that remembered it would return 1 instead of the
        // default.
        ModulePrefs.SetInt("key", 1);
        Prefs.SetString("key", stored);

        Assert.Equal("default", ModulePrefs.GetString("key", "default"));
        Assert.Equal((9, 0.5f), (ModulePrefs.GetInt("key", 9), ModulePrefs.Getfloat("key", 0.5f)));
        // Unlike a missing number, a damaged one is not overwritten with the default, even after
        // GetInt has read it.
        Assert.Equal(stored, Prefs.GetString("key"));
    }

    /// <summary>
    /// Key and vector must each be 8 bytes. "Größe123" has 8 characters but takes 10 bytes in
    /// UTF-8. The unprintable keys have the right length, but DES counts them as weak or semi-weak,
    /// which the platform refuses.
    /// </summary>
    [Theory]
    [InlineData("short", "TestIV_2", "PrefsDesKey")]
    [InlineData("\u0001\u0001\u0001\u0001\u0001\u0001\u0001\u0001", "TestIV_2", "weak")]
    [InlineData("\u0000\u0000\u0000\u0000\u0000\u0000\u0000\u0000", "TestIV_2", "weak")]
    [InlineData("\u0001\u001F\u0001\u001F\u0001\u000E\u0001\u000E", "TestIV_2", "weak")]
    [InlineData("TestKey1", "Größe123", "PrefsDesIV")]
    public void A_key_that_the_cipher_would_refuse_is_named(string key, string iv, string problem) =>
        Assert.Contains(problem, SystemSafety.FindProblem(key, iv));
}
