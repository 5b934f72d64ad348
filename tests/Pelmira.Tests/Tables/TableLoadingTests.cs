/*
 * Tests how enciphered table texts become script rows: which language is picked, what a switch
 * does to the rows, and what survives a broken asset. The tests of faults and row formats use
 * StartWith, which opens an English scene where one table is replaced and the others are the
 * shipped ones. Encipher turns plain rows into the form that the loader expects, and the tests
 * then read the result through GlobalText and the script singletons.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Pelmira.Desktop;

namespace Pelmira.Tests.Tables;

public class TableLoadingTests
{
    /// <summary>
    /// The cases pin the exceptions: zh alone, zh-TW and zh-Hant-HK pick TCHINESE but zh-CN picks
    /// English, and pt-BR also picks English although Portuguese can be chosen by hand.
    /// </summary>
    [Theory]
    [InlineData("ko-KR", LANGUAGES.KOREAN, "Korean")]
    [InlineData("ja", LANGUAGES.JAPANESE, "Japanese")]
    [InlineData("es-MX", LANGUAGES.SPANISH, "Spanish")]
    [InlineData("tr-TR", LANGUAGES.TURKISH, "Turkish")]
    [InlineData("zh", LANGUAGES.TCHINESE, "TChinese")]
    [InlineData("zh-TW", LANGUAGES.TCHINESE, "TChinese")]
    [InlineData("zh-Hant-HK", LANGUAGES.TCHINESE, "TChinese")]
    [InlineData("zh-CN", LANGUAGES.ENGLISH, "English")]
    [InlineData("pt-BR", LANGUAGES.ENGLISH, "English")]
    public void TheLanguageFollowsTheDevice(string culture, LANGUAGES language, string name)
    {
        var game = HeadlessGame.StartScene(machine: new HeadlessMachine { Device = new HeadlessDevice { Culture = new CultureInfo(culture) } });
        ScriptTool.AutoselectLanguage();
        // Choosing the language that was just detected does not count as a choice by hand: the
        // automatic flag stays set and the log keeps its single line.
        ScriptTool.ChanegLanguage(language);

        Assert.Equal(((int)language, true), (ScriptTool.m_iLanguage, ScriptTool.m_bAutoLanguage));
        Assert.Equal(["Language Auto Selected: " + name], game.Machine.Log.Lines);
    }

    [Fact]
    public void AChoiceByHandSwitchesTheRowsAtOnceAndOutlastsTheScene()
    {
        var game = HeadlessGame.StartScene();
        Assert.Empty(GlobalText.Text);
        ScriptTool.ChanegLanguage(LANGUAGES.JAPANESE);
        Assert.Equal("無料", GlobalText.Text[TextId.Free]);

        ScriptTool.ChanegLanguage(LANGUAGES.PORTUGUESE);
        // The reload shows that the choice is not lost with the scene's objects.
        game.Loop.LoadScene(0);
        game.RunFrame();
        Assert.Equal("Grátis", GlobalText.Text[TextId.Free]);
        Assert.Equal(("Japanese", FontScript.Latin, false), (UILanguage.Name, UILanguage.Script, ScriptTool.m_bAutoLanguage));

        // A language without tables empties the rows; the Portuguese ones do not linger.
        ScriptTool.ChanegLanguage(LANGUAGES.RUSSIAN);
        Assert.Empty(GlobalText.Text);
    }

    /// <summary>
    /// Row 5 repeated stops the first text, so only the first row is kept and row 6 is not reached.
    /// In the second, rows 5 and 6 are complete before the malformed number. The last three fail
    /// before any row: no asset, bad Base64, and "AAAA", whose three bytes are not a whole AES
    /// block.
    /// </summary>
    [Fact]
    public void AFaultKeepsWhatWasReadBeforeItAndIsReportedEveryTime()
    {
        (string? Asset, int Kept)[] faults =
        [
            (Encipher("5 \"a\" 5 \"b\" 6 \"c\""), 1),
            (Encipher("5 \"a\" 6 \"b\" 1.2.3"), 2),
            (null, 0),
            ("not Base64!", 0),
            ("AAAA", 0),
        ];
        // The list runs twice to show that a fault seen before is reported again.
        foreach ((string? asset, int kept) in faults.Concat(faults))
        {
            HeadlessGame game = StartWith("text", asset);
            game.Machine.Log.ExpectsErrors = true;

            Assert.Equal(kept, GlobalText.Text.Count);
            Assert.Contains("script/eng/text", Assert.Single(game.Machine.Log.Lines));
            ScriptTool.m_iLanguage = (int)LANGUAGES.KOREAN;
            Assert.NotEmpty(GlobalText.Text);
            // Setting the field is not the same as calling ChanegLanguage: here Japanese has no
            // rows, while the call in the test above gives Japanese texts.
            ScriptTool.m_iLanguage = (int)LANGUAGES.JAPANESE;
            Assert.Empty(GlobalText.Text);
        }
    }

    [Fact]
    public void OrbRowsBreakOnlyTheirDescriptionAndGradeRepeatedRunes()
    {
        // After the cost come seven pairs of rune and value. Rune 1 stands three times and gets
        // levels 1, 2 and 3, rune 4 twice and gets 1 and 2, while runes 2 and 3 stand once and get
        // 0.
        StartWith("orb", Encipher("""0 "a\nb" "c\nd" 1E178  1 10 2 20 1 30 3 40 1 50 4 60 4 0.1"""));
        OrbScript.OrbItemInfo orb = OrbScript.Instance.m_OrbltemInfo[0];

        Assert.Equal((@"a\nb", "c\nd", 1e178, 0.1f), (orb.m_strName, orb.m_strDesc, orb.m_fBaseCost, orb.m_fSkillValue[6]));
        Assert.Equal<int>([1, 0, 2, 0, 3, 1, 2], orb.m_iSkillLevel.ToArray());

        // This row stops after the first of its seven pairs, and no part of it is kept.
        StartWith("orb", Encipher("""0 "a" "b" 1 10 5""")).Machine.Log.ExpectsErrors = true;
        Assert.Empty(OrbScript.Instance.m_OrbltemInfo);
    }

    [Fact]
    public void SpeechLinesJoinTheirListAndThoseOfNoListAreDropped()
    {
        // The leading number picks one of five lists, 0 to 4, and may repeat: "c" is appended
        // after "a" in list 4, while 5 and -1 match no list.
        StartWith("speech", Encipher("""4 "a" 5 "lost" -1 "lost" 0 "b" 4 "c" """));

        Assert.Equal(["b", "", "", "", "ac"],
            SpeechScript.Instance.m_SpeechItemInfo.Select(list => string.Concat(list.Select(line => line.m_strTalk))));
    }

    [Fact]
    public void FindIndexProbesAsManyIdsAsThereAreRows()
    {
        // Three rows mean three ids are tried, 1 to 3. Data index 7 is found in row 1 and 8 in row
        // 3, but 9 sits in row 4 and is not reached, so ids must run without gaps.
        StartWith("flower", Encipher("""1 7 "a" "b" 1 1 1 1  3 8 "c" "d" 1 1 1 1  4 9 "e" "f" 1 1 1 1"""));

        Assert.Equal([1, 3, -1], new[] { 7, 8, 9 }.Select(FlowerScript.Instance.FindIndex));
        Assert.Equal([0, -1], new[] { 0, 99 }.Select(ClothScript.Instance.FindIndex));
    }

    /// <summary>An empty scene in English, with one English table replaced.</summary>
    private static HeadlessGame StartWith(string table, string? asset) => HeadlessGame.StartScene(
        _ => ScriptTool.m_iLanguage = (int)LANGUAGES.ENGLISH,
        new HeadlessMachine { Assets = new OneAssetReplaced("script/eng/" + table, asset) });

    /// <summary>
    /// Takes the same steps as Pelmira.Bake: UTF-8, AES in ECB mode with PKCS7 padding, then
    /// Base64. The two have to change together.
    /// </summary>
    private static string Encipher(string text)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(BuildSettings.TableKey);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    private sealed class OneAssetReplaced(string replacedPath, string? asset) : ITextAssets
    {
        /// <summary>
        /// The path must match exactly, with no extension. A null asset is passed on as null, which
        /// is how a test presents a missing table.
        /// </summary>
        public string? Load(string path) => path == replacedPath ? asset : new ShippedTexts().Load(path);
    }
}
