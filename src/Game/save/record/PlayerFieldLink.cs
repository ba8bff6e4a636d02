using System.Reflection;

namespace Game.Save;

/// <summary>
/// One field of the slot record with the player's working field behind it and the way the load and the
/// save move it. <see cref="All"/> lists every slot field in the file's order.
/// </summary>
internal sealed record PlayerFieldLink(FieldInfo Record, FieldInfo? Working, PlayerFieldDirection Direction, bool SavedByAdvParams)
{
    private static readonly HashSet<string> loadOnly = new()
    {
        "top100", "top500", "top1000", "top2000", "top4000",
        "leftSeconds_0", "leftSeconds_1", "leftSeconds_2", "leftSeconds_3", "GetDailyTime",
    };

    private static readonly HashSet<string> saveOnly = new() { "totalGem", "m_NotGetRewardGod", "npcNum", "isFistFever" };

    private static readonly HashSet<string> notCopied = new()
    {
        "workItemSort", "selectMinerID", "energyCellPoints", "experience", "battleBossMoney", "mapTotalLayer",
        "_level", "DHB", "reputation", "layer", "power", "workSubmissives", "maxCarLevel", "currentLittleStage",
        "currentGreatStage", "portLevel", "isFirstHelpShipShow", "discountCardLevel", "playerRank", "joinRank",
        "obtainMemberDailyAwardDay", "unlockRankTime", "isMember", "currPlanID", "mainTaskIdx",
    };

    private static readonly Dictionary<string, string> workingNames = new()
    {
        ["totalfight"] = "totalFightRanklist",
        ["isFirstBuy"] = "isUnderFirstBuy",
        ["isplayfever"] = "isPlayfever",
        ["guideShowNewID"] = "listGuideShowNewID",
        ["isFirstFPS"] = "isFristFPS",
        ["isFirst"] = "isNolineFirst",
        ["HotelPopiRank"] = "HotelPopRank",
        ["PlayerIcon"] = "_RegisterIcon",
        ["playerUid"] = "uid",
    };

    /// <summary>Every slot field, in the file's order.</summary>
    internal static readonly IReadOnlyList<PlayerFieldLink> All = Build();

    /// <summary>The working field's name of a slot field.</summary>
    internal static string WorkingName(string recordField) => workingNames.GetValueOrDefault(recordField, recordField);

    private static List<PlayerFieldLink> Build()
    {
        const BindingFlags flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var links = new List<PlayerFieldLink>();
        foreach (var field in typeof(PlayerSaveData).GetFields(BindingFlags.Instance | BindingFlags.Public).OrderBy(f => f.MetadataToken))
        {
            var direction = notCopied.Contains(field.Name) ? PlayerFieldDirection.None
                : loadOnly.Contains(field.Name) ? PlayerFieldDirection.Load
                : saveOnly.Contains(field.Name) ? PlayerFieldDirection.Save
                : PlayerFieldDirection.Both;
            FieldInfo? working = null;
            if (direction != PlayerFieldDirection.None)
            {
                var name = WorkingName(field.Name);
                working = typeof(Player).GetField(name, flags);
                if (working == null || working.FieldType != field.FieldType)
                    throw new InvalidOperationException($"the player has no working field {name} of type {field.FieldType.Name} for {field.Name}");
            }
            links.Add(new PlayerFieldLink(field, working, direction, field.Name.StartsWith("adv", StringComparison.Ordinal)));
        }
        return links;
    }
}
