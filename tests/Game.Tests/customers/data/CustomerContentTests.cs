/*
 * Checks the data tables, language texts and pictures against one another, without opening a
 * screen. Table tests load assets through Load and note mismatches in the shared problems list, so
 * that one run reports them together. They must end with Done, which turns the list into a
 * failure; without that call the findings are lost. The animation tests instead step the game
 * frame by frame and read which sprite or state is showing.
 */
using Engine.Rendering;
using Attribute = Game.Customers.Attribute;

namespace Game.Tests.Customers;

/// <summary>The shipped customer tables: every id they name exists, every text is written in each language, every model is drawn.</summary>
public sealed class CustomerContentTests : IDisposable
{
    private static readonly string[] s_languages = { "Ch-zh", "Ch-Td", "En" };
    /// <summary>
    /// These ids must be on the table as special customers. Only their presence is checked, so
    /// further special ones pass here, and the order has no meaning.
    /// </summary>
    private static readonly int[] s_specialIds = { 8, 10, 21, 27, 33, 43, 49, 15 };
    /// <summary>
    /// Combined with the directions below into frame names such as idle_left_0, which makes 7 × 8 =
    /// 56 names per model.
    /// </summary>
    private static readonly string[] s_clips = { "idle", "walk", "shoot", "run", "talk", "frighten", "dance" };
    private static readonly string[] s_directions = { "left", "right", "up", "down", "rightUp", "rightDown", "leftUp", "leftDown" };

    private readonly HeadlessGame g = new();
    /// <summary>
    /// Starts empty for each test, because xUnit creates a new instance for every test case.
    /// </summary>
    private readonly List<string> problems = new();

    public void Dispose() => g.Dispose();

    /// <summary>
    /// Throws with the path in the message when an asset is absent, so a wrong path stops the test
    /// there and not at a later null reference.
    /// </summary>
    private static T Load<T>(string path) where T : ScriptableObject =>
        Resources.Load<T>(path) ?? throw new FileNotFoundException(path);

    private static CustomerConfig Customers => Load<CustomerConfig>("Config/CustomerConfig");

    /// <summary>The texts of a language table entry per language (missing languages absent).</summary>
    private static Dictionary<string, List<string>> Texts(string table, string entry)
    {
        var config = Load<BaseLanguageConfig>("Config/MulLanguageConfig/" + table);
        var found = new Dictionary<string, List<string>>();
        foreach (var language in s_languages)
        {
            // Row ids are joined from three parts: table Customer, language En and entry 1 give
            // Customer_En_1. The first match is taken, so a second row with the same id goes
            // unnoticed.
            var row = config.infos.FirstOrDefault(r => r.Id == $"{table}_{language}_{entry}");
            if (row != null) found[language] = row.Contain;
        }
        return found;
    }

    /// <summary>
    /// Demands exactly count texts in each language, none of them blank. Blank texts share the
    /// message for a wrong count, so "has 2 texts, not 2" means that one of the two is blank.
    /// </summary>
    private void ExpectTexts(string table, string entry, int count)
    {
        var texts = Texts(table, entry);
        foreach (var language in s_languages)
        {
            if (!texts.TryGetValue(language, out var list)) problems.Add($"{table}_{entry} has no {language} text");
            else if (list.Count != count || list.Any(string.IsNullOrWhiteSpace)) problems.Add($"{table}_{entry} in {language} has {list.Count} texts, not {count}");
        }
    }

    /// <summary>
    /// Fails with the collected problems one per line, and after that also if the game itself
    /// logged errors during the test.
    /// </summary>
    private void Done()
    {
        Assert.True(problems.Count == 0, string.Join("\n", problems));
        Assert.Empty(g.Errors);
    }

    [Fact]
    public void TheKindsThePlayRestsOnAreThere()
    {
        var table = Customers;
        // The lookups by kind and by id read below are expected to be filled by Init, so it runs
        // first.
        table.Init();
        foreach (var id in CustomerSaver.DefaultCustomerIds)
            Assert.NotNull(table.GetCustomerAttributeById(Attribute.Normal, id));
        foreach (var id in s_specialIds)
            Assert.NotNull(table.GetCustomerAttributeById(Attribute.Special, id));
        Assert.True(table.customerAttributeDic[Attribute.Normal].Count > CustomerSaver.DefaultCustomerIds.Count, "no customer is left to unlock");
        // A dictionary holds one entry per id, so equal counts prove the ids unique: two rows
        // sharing an id would leave it one short.
        Assert.Equal(table.customers.Count, table.customerIdDic.Count);
        Done();
    }

    [Fact]
    public void EveryIdARowNamesExists()
    {
        var table = Customers;
        var guns = Load<MenuConfig>("Config/MenuConfig").infos.Select(m => m.MenuID).ToHashSet();
        var furniture = Load<DecorationDataConfig>("Config/DecorationDataConfig").infos.Select(d => d.id).ToHashSet();
        var reservations = Load<ReservationDialoguConfig>("Config/ReservationDialoguConfig");
        var ids = table.customers.Select(c => c.id).ToHashSet();
        foreach (var row in table.customers)
        {
            var who = $"customer {row.id}";
            problems.AddRange(row.likeGuns.Where(gun => !guns.Contains(gun)).Select(gun => $"{who} likes gun {gun}, which is not on the goods table"));
            // -1 stands for no following customer and is the one value allowed to be missing from
            // the table.
            if (row.nextNpcID != -1 && !ids.Contains(row.nextNpcID)) problems.Add($"{who} leads to customer {row.nextNpcID}, which is not on the table");
            problems.AddRange(row.GetExtraIDs().Where(x => !ids.Contains(x)).Select(x => $"{who} also unlocks {x}, which is not on the table"));
            // Liking is reckoned as a share of this value, so an ordinary customer needs it above
            // zero. Special customers are exempt.
            if (row.attribute == Attribute.Normal && row.likeAbility <= 0) problems.Add($"{who} has no full liking");
            if (!Enum.IsDefined(row.feature.type)) problems.Add($"{who} has feature {row.feature.type}");
            foreach (var condition in row.otherUnlock)
            {
                // For guns, furniture and preceding customers the value is an id and must be on
                // its table. For other kinds, such as reputation, no table is consulted and only
                // the kind is checked.
                if (!Enum.IsDefined((LockType)condition.id)) problems.Add($"{who} has unlock kind {condition.id}");
                else if ((LockType)condition.id == LockType.枪械 && !guns.Contains(condition.value)) problems.Add($"{who} waits for gun {condition.value}");
                else if ((LockType)condition.id == LockType.家具 && !furniture.Contains(condition.value)) problems.Add($"{who} waits for furniture {condition.value}");
                else if ((LockType)condition.id == LockType.前置人物 && !ids.Contains(condition.value)) problems.Add($"{who} waits for customer {condition.value}");
            }
            // A trigger id of 0 means that the customer offers no reservation.
            if (row.orderTrigger.id != 0)
            {
                var dialogue = reservations.GetDialogue(row.orderTrigger.id);
                if (dialogue == null || dialogue.characterId != row.id) problems.Add($"{who} offers reservation {row.orderTrigger.id} without its dialogue");
                // The pattern reads as "at most 0, or above 100", so 1 to 100 pass while 0 and 101
                // are noted.
                if (row.orderTrigger.value is <= 0 or > 100) problems.Add($"{who} offers its reservation at {row.orderTrigger.value} %");
            }
        }
        // The opposite direction of the check above: a dialogue that no customer's trigger names
        // could not be reached from the table.
        foreach (var dialogue in reservations.info)
            if (table.customers.All(c => c.orderTrigger.id != dialogue.id)) problems.Add($"reservation dialogue {dialogue.id} belongs to no customer's reservation");
        Done();
    }

    [Fact]
    public void EveryCustomerAndEveryDialogueIsWrittenInEachLanguage()
    {
        var table = Customers;
        foreach (var row in table.customers) ExpectTexts("Customer", row.id.ToString(), 2);

        var speakers = Load<DialoguNpcConfig>("Config/DialoguNpcConfig");
        var ids = table.customers.Select(c => c.id).ToHashSet();
        void CheckLines(string what, IEnumerable<string> lines)
        {
            foreach (var line in lines)
            {
                var speaker = line.Split('|')[0];
                // "1|Hello" passes; "1|" and "1|a|b" do not. The length test comes first, so the
                // second part is read only when it exists. Speaker 999 is accepted without a row
                // on the speaker table.
                if (line.Split('|').Length != 2 || line.Split('|')[1].Length == 0) problems.Add($"{what}: line \"{line}\" is not speaker|text");
                else if (speaker != "999" && speakers.GetDialoguNpcDatas(speaker) == null) problems.Add($"{what}: speaker {speaker} is not on the speaker table");
            }
        }
        foreach (var d in Load<CharacterDialogueConfig>("Config/CharacterDialogueConfig").info)
        {
            if (!ids.Contains(d.id)) problems.Add($"character dialogue {d.id} is of no customer");
            CheckLines("character dialogue " + d.id, d.dialogueList);
            // Outside simplified Chinese the dialogue screen drops the first line of the list: it carries the title.
            ExpectTexts("CharacterDialogue", d.id.ToString(), d.dialogueList.Count + 1);
            // Languages without a row are absent from Texts and simply skipped here; ExpectTexts
            // has noted them already.
            foreach (var (_, texts) in Texts("CharacterDialogue", d.id.ToString())) CheckLines("character dialogue " + d.id, texts.Skip(1));
        }
        foreach (var d in Load<ReservationDialoguConfig>("Config/ReservationDialoguConfig").info)
        {
            CheckLines("reservation dialogue " + d.id, d.dialogueList);
            // These texts carry no title line, so their number equals that of the dialogue. Only
            // the dialogue's own lines are checked for the speaker|text form, not the translated
            // ones.
            ExpectTexts("ReservationDialogu", d.id.ToString(), d.dialogueList.Count);
        }
        foreach (var speaker in speakers.dialoguNpcDatas)
        {
            // The speaker's Name is a key into the Text table, not the words shown to the player.
            ExpectTexts("Text", speaker.Name, 1);
            if (Resources.Load<Texture2D>(speaker.sprite) == null) problems.Add($"speaker {speaker.id} has no portrait {speaker.sprite}");
        }
        foreach (var gift in Load<FavorDegreeConfig>("Config/FavorDegreeConfig").infos) ExpectTexts("FavorDegree", gift.ID.ToString(), 2);
        Done();
    }

    [Fact]
    public void SpecialCustomersAndTheLinesCustomersSayAreInTheSettingsTable()
    {
        var info = Load<GameInfoConfig>("Config/GameInfoConfig");
        // Both sides are sorted, so the two tables may differ in order, but a missing, extra or
        // repeated id fails.
        var specials = Customers.customers.Where(c => c.attribute == Attribute.Special).Select(c => c.id).Order();
        Assert.Equal(specials, info.functionalGuest.functionalGuestDatas.Select(r => r.id).Order());
        foreach (var row in info.functionalGuest.functionalGuestDatas) ExpectTexts("Text", row.introduction, 1);
        foreach (var name in new[] { "Nicecomment", "Badcomment", "Intofans", "gunsUnlock", "furnitureUnlock", "Davrin", "Corvane", "Fenda", "Brumel" })
        {
            var lines = info.GetMakeComplaintList(name);
            if (lines == null || lines.Count == 0)
            {
                problems.Add($"no lines \"{name}\"");
                continue;
            }
            // Entries are numbered from 0: a list of three lines under Nicecomment needs
            // Nicecomment0, Nicecomment1 and Nicecomment2.
            for (var i = 0; i < lines.Count; i++) ExpectTexts("Text", name + i, 1);
        }
        Assert.True(info.GetMakeComplaintList("Badcomment")!.Count > 7, "the bad comment of a coin pile is line 7");
        foreach (var name in new[] { "gunsUnlock", "furnitureUnlock" })
            problems.AddRange(info.GetMakeComplaintList(name)!.Where(l => !l.Contains("{0}")).Select(l => $"\"{l}\" of {name} leaves no place for the missing thing"));
        Done();
    }

    [Fact]
    public void EveryModelIsDrawnInEveryDirectionWithAPortrait()
    {
        // Model 1 is added so that it is checked even if no customer wears it. Distinct keeps a
        // look shared by several customers from being reported repeatedly.
        var models = Customers.customers.Select(c => c.model3D).Append(1).Distinct();
        foreach (var model in models)
        {
            var frames = Resources.LoadAll<Sprite>("Model/Role/Npc/" + model).Select(s => s.name).ToHashSet();
            if (frames.Count == 0)
            {
                problems.Add($"model {model} is not drawn");
                // Going on to the next model avoids 56 further messages that say the same.
                continue;
            }
            foreach (var clip in s_clips)
                foreach (var dir in s_directions)
                    if (!frames.Contains($"{clip}_{dir}_0")) problems.Add($"model {model} lacks {clip}_{dir}_0");
            if (Resources.Load<Texture2D>("Textures/Roles/xiaoxiang_" + model) == null) problems.Add($"model {model} has no portrait");
        }
        Done();
    }

    [Fact]
    public void TheBubblesExpressionsAndMeterArtTheCustomersNameAreDrawn()
    {
        var named = new (string atlas, string sprite)[]
        {
            ("CommonResource", "manyi_1"), ("CommonResource", "manyi_-1"), ("mainUI", "img_duihuakuang"),
            ("WorkUI", "checkGun_0"), ("WorkUI", "checkGun_1"), ("WorkUI", "checkGun_-1"),
        };
        foreach (var (atlas, sprite) in named)
            if (Resources.Load<SpriteAtlas>("Atlas/" + atlas)?.GetSprite(sprite) == null) problems.Add($"{atlas}|{sprite} is not drawn");
        var bubbles = Resources.Load<SpriteAtlas>("Atlas/RoleBubble");
        Assert.NotNull(bubbles);
        // The request bubble shows one of nine activity icons by index.
        for (var i = 0; i < 9; i++)
            if (bubbles!.GetSprite("behavior_" + i) == null) problems.Add($"request icon {i} is not drawn");

        var skeleton = Load<SkeletonData>("Spine/Expression/expression");
        var frames = Resources.LoadAll<Sprite>("Spine/Expression/expression_sprites");
        foreach (var name in new[] { "xiao", "dianzan", "ku", "shengqi", "shengqi2", "caofeng" })
        {
            var clip = skeleton.FindAnimation(name);
            if (clip == null || clip.frames.Length == 0 || clip.duration <= 0) problems.Add($"expression {name} is not animated");
            else if (clip.frames.Any(f => f < 0 || f >= frames.Length)) problems.Add($"expression {name} shows a frame the sheet lacks");
        }
        Done();
    }

    [Fact]
    public void ALooksModelNotYetTurnedReportsNoMissingPictures()
    {
        // The template for look 1 is ensured first and then read back from the model folder. At
        // this point it has no facing, and that alone must not put the message into the log.
        Assert.True(RoleTemplates.EnsureModel("1"));
        var model = Resources.Load<GameObject>(NpcView.ModelFolder + "1");
        Assert.NotNull(model);
        Assert.DoesNotContain(g.Log, l => l.text.Contains("animator pictures not found"));
        // A copy turned to a facing shows that facing's pictures.
        var copy = EngineObject.Instantiate(model!);
        // The facing is set on the copy, so the template stays unturned. One step then lets the
        // animator choose its picture.
        copy.GetComponent<Animator>()!.facing = "down";
        g.Host.Step(1.0 / 60);
        Assert.StartsWith("idle_down_", copy.GetComponent<SpriteRenderer>()!.sprite!.name);
        Assert.DoesNotContain(g.Log, l => l.text.Contains("animator pictures not found"));
    }

    /// <summary>
    /// One controller serves different looks: its state names carry no direction, while the sprite
    /// names do. State walk with facing leftUp must therefore show a sprite starting with
    /// walk_leftUp_.
    /// </summary>
    [Theory]
    [InlineData("down", "walk_down_")]
    [InlineData("leftUp", "walk_leftUp_")]
    public void TheSharedAnimatorWalksShootsAndDancesWithAnyLooksPictures(string facing, string walkFrame)
    {
        var controller = Load<RuntimeAnimatorController>("Model/Role/NpcAnimator");
        var go = new GameObject("role");
        var picture = go.AddComponent<SpriteRenderer>();
        var animator = go.AddComponent<Animator>();
        animator.spriteSheet = "Model/Role/Npc/33";
        animator.facing = facing;
        // Assigned after the sheet and the facing, so that the first state already has pictures to
        // show.
        animator.runtimeAnimatorController = controller;
        void Run(int frames) { for (var i = 0; i < frames; i++) g.Host.Step(1.0 / 60); }

        Run(2);
        Assert.StartsWith("idle_" + facing + "_", picture.sprite!.name);
        animator.SetBool("IsWalk", true);
        Run(10);
        Assert.StartsWith(walkFrame, picture.sprite!.name);
        // shooting loops while the customer fires, then it walks on
        animator.SetTrigger("isAttack");
        animator.SetBool("isFire", true);
        Run(2);
        Assert.Equal("shoot", animator.currentStateName);
        // Another 60 frames are one second of play; a clip that ran only once could have dropped
        // back to walking by then.
        Run(60);
        Assert.Equal("shoot", animator.currentStateName);
        // IsWalk is still true, which is why the end of the shooting leads to walk and not to
        // idle.
        animator.SetBool("isFire", false);
        Run(3);
        Assert.Equal("walk", animator.currentStateName);
        // Cleared before the dance, so that the animator ends in idle afterwards. As with
        // shooting, a trigger starts the state and a bool holds it.
        animator.SetBool("IsWalk", false);
        animator.SetTrigger("isDance");
        animator.SetBool("isDance1", true);
        Run(30);
        Assert.Equal("dance", animator.currentStateName);
        Assert.StartsWith("dance_" + facing + "_", picture.sprite!.name);
        animator.SetBool("isDance1", false);
        Run(2);
        Assert.Equal("idle", animator.currentStateName);
        Assert.DoesNotContain(g.Log, l => l.text.Contains("animator pictures not found"));
        Done();
    }
}
