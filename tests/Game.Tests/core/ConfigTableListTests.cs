/*
 * Checks the list that names the built-in config tables, both as shipped and with broken input.
 * ConfigTableList.LoadBuiltIn reads Config/ConfigList.json, looks up each entry's class in
 * ConfigTableRegistry and loads the entry's file; ConfigManager.init then stores the result. The
 * shipped content is compared with the table classes in both directions, so an unlisted table file
 * or a misspelt member fails here instead of being lost at run time. The failure tests write their
 * own temporary content folder and pass it to CoreHeadless.
 */
using System.Text.Json;
using Engine;
using Game.Core;

namespace Game.Tests.Core;

public class ConfigTableListTests
{
    private static string ShippedConfigFolder => Path.Combine(AppContext.BaseDirectory, "content", "Config");

    [Fact]
    public void EveryShippedConfigFileParsesAndEveryListedTableLoads()
    {
        using var h = new CoreHeadless();

        foreach (var file in Directory.GetFiles(ShippedConfigFolder, "*.json", SearchOption.AllDirectories))
        {
            // The exception is recorded so that the failure message can name the file. Trailing
            // commas and comments are accepted in this pass.
            var ex = Record.Exception(() => JsonDocument.Parse(File.ReadAllText(file),
                new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip }).Dispose());
            Assert.True(ex == null, $"{file} does not parse: {ex?.Message}");
        }

        // The list is read here on its own, as LoadBuiltIn skips bad entries and its result alone
        // would not show what is missing.
        var list = JsonUtility.FromJson<ConfigTableList>(File.ReadAllText(Path.Combine(ShippedConfigFolder, "ConfigList.json")));
        Assert.NotNull(list);
        Assert.NotEmpty(list!.tables);

        var tables = ConfigTableList.LoadBuiltIn();

        Assert.Empty(h.Errors);
        // Equal sequences prove that no entry was skipped and that the tables come back in list
        // order.
        Assert.Equal(list.tables.Select(e => e.type), tables.Select(t => t.GetType().Name));

        foreach (var entry in list.tables)
        {
            // The return value can be ignored because the comparison above has shown that a table
            // of each listed name was loaded.
            ConfigTableRegistry.TryGetType(entry.type, out var type);
            using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", entry.path + ".json")));
            var unknown = new List<string>();
            CollectUnknownMembers(doc.RootElement, type, entry.path, unknown);
            Assert.True(unknown.Count == 0, "members the table classes do not have: " + string.Join(", ", unknown));
        }

        // Now the other direction: a file named after a known table class must appear in the list,
        // or its table would not be loaded at start-up.
        var listed = list.tables.Select(e => e.type).ToHashSet();
        // Language tables are named after their key prefix, which may match a table class name.
        foreach (var file in Directory.GetFiles(ShippedConfigFolder, "*.json", SearchOption.AllDirectories)
                     .Where(f => Path.GetFileName(Path.GetDirectoryName(f)) != "MulLanguageConfig"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (ConfigTableRegistry.TryGetType(name, out _))
                Assert.True(listed.Contains(name), $"{file} holds a known table that the built-in list leaves out");
        }
    }

    /// <summary>Members of the text that no field of the class takes: they would be dropped silently on load.</summary>
    private static void CollectUnknownMembers(JsonElement element, Type type, string where, List<string> unknown)
    {
        if (element.ValueKind == JsonValueKind.Array)
        {
            // Items are checked against the element type of an array or a List. For another type
            // there is nothing to compare the items with, so the walk stops there.
            var itemType = type.IsArray ? type.GetElementType()
                : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;
            if (itemType == null) return;
            var i = 0;
            foreach (var item in element.EnumerateArray()) CollectUnknownMembers(item, itemType, $"{where}[{i++}]", unknown);
            return;
        }
        // Plain values have no members, so the recursion ends here.
        if (element.ValueKind != JsonValueKind.Object) return;
        // The fields come from JsonUtility itself, so the check follows the loader's own idea of
        // which fields it fills.
        var fields = JsonUtility.SerializedFields(type).ToDictionary(f => f.Name);
        foreach (var member in element.EnumerateObject())
        {
            // The path grows on the way down, so a stray member x in the third item of Tips would
            // be reported as the entry's path followed by .Tips[2].x. An unknown member is noted
            // once and its content is not searched.
            if (fields.TryGetValue(member.Name, out var field)) CollectUnknownMembers(member.Value, field.FieldType, $"{where}.{member.Name}", unknown);
            else unknown.Add($"{where}.{member.Name}");
        }
    }

    /// <summary>
    /// These values are copied from the shipped files, so a deliberate change to that data needs a
    /// matching change here. The checks cover a vector, lists, an array and two lookups, which
    /// shows that nested data arrives and not just the top level.
    /// </summary>
    [Fact]
    public void TheBuiltInTablesFillTheStoreWithTheirAuthoredValues()
    {
        using var h = new CoreHeadless();
        ConfigManager.init(ConfigTableList.LoadBuiltIn());

        var info = ConfigManager.GetConfig<GameInfoConfig>()!;
        Assert.Equal(new Vector3(0.8f, 0.7f, 0.6f), info.clerkNumLimitValue);
        Assert.NotEmpty(info.Tips);
        Assert.True(info.GetMakeComplaintList("Badcomment")!.Count >= 8);
        Assert.Equal(10, info.GunToPeople.Length);

        var param = ConfigManager.GetConfig<GameParamConfig>()!;
        Assert.NotEmpty(param.HotelSelectionRandomRule);
        Assert.NotNull(param.GetDebtDataByID(1));

        var functions = ConfigManager.GetConfig<GameFunctionConfig>()!;
        Assert.All(functions.datas, f => Assert.DoesNotContain("_", f.nameKey));
        Assert.Empty(h.Errors);
    }

    /// <summary>
    /// Six entries go in and one table comes out. The first four fail on an unknown class, broken
    /// JSON, an absent file and a path that leaves the content folder; the fifth loads, and the
    /// sixth repeats its class. Each failure must log its own error and let the loop go on, as the
    /// good entry comes after the bad ones.
    /// </summary>
    [Fact]
    public void BadEntriesAndBadFilesAreReportedAndSkippedWhileTheRestLoads()
    {
        // The random suffix keeps runs at the same time out of each other's folders.
        var content = Path.Combine(Path.GetTempPath(), "gunshop-content-" + Guid.NewGuid().ToString("N"));
        var config = Path.Combine(content, "Config");
        Directory.CreateDirectory(config);
        try
        {
            File.WriteAllText(Path.Combine(config, "ConfigList.json"), """
                { "tables": [
                  { "type": "System.Diagnostics.Process", "path": "Config/Evil" },
                  { "type": "GameParamConfig", "path": "Config/Broken" },
                  { "type": "GameFunctionConfig", "path": "Config/Absent" },
                  { "type": "SubmissiveConfig", "path": "../outside" },
                  { "type": "GameInfoConfig", "path": "Config/Info" },
                  { "type": "GameInfoConfig", "path": "Config/Info" }
                ] }
                """);
            File.WriteAllText(Path.Combine(config, "Broken.json"), "{\n  \"HotelSelectionTime\": 10,\n  \"UnlockGardenPop\": oops\n}");
            File.WriteAllText(Path.Combine(config, "Info.json"), "{ \"NPCNum\": 9 }");

            // Declared inside the try block, so the engine is disposed before the finally block
            // deletes its content folder.
            using var h = new CoreHeadless(content);
            var tables = ConfigTableList.LoadBuiltIn();

            var info = Assert.IsType<GameInfoConfig>(Assert.Single(tables));
            Assert.Equal(9, info.NPCNum);
            // Errors is a lazy query over the log, so the list fixes its result once for the
            // checks below.
            var errors = h.Errors.ToList();
            Assert.Contains(errors, e => e.Contains("System.Diagnostics.Process") && e.Contains("unknown"));
            Assert.Contains(errors, e => e.Contains("Config/Broken.json") && e.Contains("line 3"));
            Assert.Contains(errors, e => e.Contains("Config/Absent.json"));
            Assert.Contains(errors, e => e.Contains("../outside"));
            Assert.Contains(errors, e => e.Contains("listed twice"));
        }
        finally
        {
            Directory.Delete(content, true);
        }
    }

    /// <summary>
    /// A missing list is no exception: the caller gets an empty collection, and the error names the
    /// file that was looked for.
    /// </summary>
    [Fact]
    public void AMissingListGivesNoTablesAndSaysSo()
    {
        var content = Path.Combine(Path.GetTempPath(), "gunshop-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(content);
        try
        {
            using var h = new CoreHeadless(content);
            Assert.Empty(ConfigTableList.LoadBuiltIn());
            Assert.Contains(h.Errors, e => e.Contains("Config/ConfigList.json"));
        }
        finally
        {
            Directory.Delete(content, true);
        }
    }

    /// <summary>
    /// The registry takes bare class names only. A name with its namespace, a class that is not a
    /// table and null all give false without throwing, which is what keeps a type name in a config
    /// file from reaching arbitrary classes.
    /// </summary>
    [Fact]
    public void OnlyKnownTableClassesMapFromNames()
    {
        Assert.True(ConfigTableRegistry.TryGetType("GameInfoConfig", out var t));
        Assert.Equal(typeof(GameInfoConfig), t);
        Assert.False(ConfigTableRegistry.TryGetType("Game.Core.GameInfoConfig", out _));
        Assert.False(ConfigTableRegistry.TryGetType("ConfigTableList", out _));
        Assert.False(ConfigTableRegistry.TryGetType(null, out _));
        Assert.All(ConfigTableRegistry.Names, n => Assert.True(ConfigTableRegistry.TryGetType(n, out var type) && type.IsSubclassOf(typeof(ScriptableObject))));
    }
}
