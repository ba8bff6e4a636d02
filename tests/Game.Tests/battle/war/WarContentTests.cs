/*
 * Checks the shipped tables against one another rather than any behaviour of the screens. Each
 * test adds what it finds to problems and closes with Done, which fails once with the whole list,
 * so one run shows every gap. A test that leaves out Done would pass whatever it had found. xUnit
 * makes a new instance for each test, so the list starts empty.
 */
namespace Game.Tests.Battle.War;

/// <summary>
/// The shipped subordinate rows as the war screens and the arena read them: weapons that exist with an
/// unlock level each, a portrait and names in each language; and the screens' texts in each language.
/// </summary>
public sealed class WarContentTests : IDisposable
{
    private static readonly string[] s_languages = { "Ch-zh", "Ch-Td", "En" };

    private readonly HeadlessGame g = new();
    private readonly List<string> problems = new();

    public void Dispose() => g.Dispose();

    /// <summary>
    /// A table that is not there throws with its path, instead of failing later on a null.
    /// </summary>
    private static T Load<T>(string path) where T : ScriptableObject =>
        Resources.Load<T>(path) ?? throw new FileNotFoundException(path);

    private static HashSet<string> LanguageIds(string table) =>
        Load<BaseLanguageConfig>("Config/MulLanguageConfig/" + table).infos.Select(r => r.Id).ToHashSet();

    private void Done() => Assert.True(problems.Count == 0, string.Join("\n", problems));

    [Fact]
    public void EverySubordinateCanBeArmedShownAndNamed()
    {
        var rows = Load<Game.Staff.SubmissiveConfig>("Config/SubmissiveConfig");
        var guns = Load<Game.Shop.MenuConfig>("Config/MenuConfig").infos.Select(m => m.MenuID).ToHashSet();
        var closeIn = Load<CloseInWeaponConfig>("Config/CloseInWeaponConfig").datas.Select(d => d.id).ToHashSet();
        var names = LanguageIds("SubmissiveConfig");
        foreach (var row in rows.infos)
        {
            var weapons = Game.Staff.ThugDetailsUI.SplitInts(row.weaponType);
            var unlocks = Game.Staff.ThugDetailsUI.SplitInts(row.unclockLv);
            // Only a surplus is reported: three levels for two weapons is a problem, one level for
            // two weapons is not.
            if (unlocks.Count > weapons.Count) problems.Add($"subordinate {row.id} has more unlock levels than weapons");
            // Ids below 1 are looked up among the close-in weapons and the rest in the menu table.
            // One more id is added to each row's own, 1 when fightType is set and otherwise 0, so
            // even a row without weapons has one checked.
            foreach (var w in weapons.Append(row.fightType != 0 ? 1 : 0))
                if (!(w < 1 ? closeIn.Contains(w) : guns.Contains(w))) problems.Add($"subordinate {row.id} names weapon {w}, which no table holds");
            if (Resources.Load<Texture2D>("Textures/Roles/xiaoxiang_" + row.spritePath) == null) problems.Add($"subordinate {row.id} has no portrait");
            foreach (var language in s_languages)
                if (!names.Contains($"SubmissiveConfig_{language}_{row.id}")) problems.Add($"subordinate {row.id} has no {language} name");
        }
        Done();
    }

    [Fact]
    public void EveryTextOfTheWarScreensIsWrittenInEachLanguage()
    {
        var texts = LanguageIds("Text");
        // Kept by hand and without the prefix; a text that is not listed here is not checked. For
        // "di" in English the table must hold "Text_En_di".
        var keys = new[]
        {
            "di", "gao", "zhong", "NoWeapon", "chuzhangenban", "maxGet", "DCHintBattle", "ChangeBatch", "BattleClerk", "xiaodiwuyong",
            "meiyouxiaodi", "Meiyouyoumu", "genbanbukeyong", "CanNotStudy", "JJCNoChance", "jinbibuzu", "WarInfoTitle", "WarEnemyTitle",
            "WarDifficulty", "WarCrewTitle", "WarCrewFight", "WarLittle", "WarLittlePrice", "WarFight", "WarHelpRole", "WarClerkShowTitle",
            "WarNoClerk", "WarChooseWeapon", "AutoWeapon", "Confirm", "WarRestTitle", "WarRecoverNow", "nindedianyuan", "JJCTitle",
            "JJCRival", "JJCFightValue", "JJCPrizeTrack", "JJCPrizeDes", "JJCChances", "JJCAddTimes", "JJCSkipCD", "JJCLineUp",
            "JJCMyTeam", "JJCFight",
        };
        foreach (var key in keys)
            foreach (var language in s_languages)
                if (!texts.Contains($"Text_{language}_{key}")) problems.Add($"Text_{key} has no {language} text");
        Done();
    }
}
