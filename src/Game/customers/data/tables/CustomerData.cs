using System.Globalization;

namespace Game.Customers;

/// <summary>One customer kind of the customer table.</summary>
[Serializable]
public class CustomerData
{
    /// <summary>The value of <see cref="extraIDs"/> that lists no customer.</summary>
    public const string NoExtraIDs = "-1";

    /// <summary>The kind's id; also the key of its texts, its save entry and its dialogues.</summary>
    public int id;
    /// <summary>Default name (simplified Chinese); text 0 of "Customer_" + id.</summary>
    public string name = "";
    /// <summary>Default description; text 1 of "Customer_" + id.</summary>
    public string desc = "";
    /// <summary>Carried; nothing reads it.</summary>
    public int unlockFood;
    /// <summary>The unlock conditions the detail panel lists: a lock kind code (<see cref="LockType"/>), a name and the parameter.</summary>
    public List<UnlockData> otherUnlock = new();
    /// <summary>The special feature; type 0 means none.</summary>
    public CustFeature feature = new();
    /// <summary>The schedules for which this customer has a schedule dialogue.</summary>
    public ScheduleTrigger scheduleTrigger = new();
    /// <summary>The reservation this customer offers (id 0: none) and the liking percent at which it is offered.</summary>
    public OrderTrigger orderTrigger = new();
    public Attribute attribute = Attribute.Normal;
    /// <summary>Full liking: the cap of the saved liking and the denominator of every liking percentage.</summary>
    public int likeAbility;
    /// <summary>A number shown on the wish screen.</summary>
    public int popularity;
    /// <summary>Money to hire the customer as a clerk.</summary>
    public int hireCost;
    /// <summary>Tobacco to hire it; 0 hides the second price.</summary>
    public int hireCost2;
    /// <summary>Model and portrait number: the model "Model/Role/Npc/" + number, the portrait "xiaoxiang_" + number in the atlas "Roles".</summary>
    public int model3D;
    /// <summary>Grade; picks the panel background "img_texing" + quality.</summary>
    public int quality;
    /// <summary>Carried in the asset; portraits are loaded by <see cref="model3D"/>.</summary>
    public string sprite = "";
    /// <summary>Nonzero for men; read by the gun check.</summary>
    public int gender;
    /// <summary>Goods (gun) ids of the goods table the customer likes.</summary>
    public List<int> likeGuns = new();
    /// <summary>The customer its full liking unlocks (with the achievement claimed); -1 ends the chain.</summary>
    public int nextNpcID = -1;
    /// <summary>Further customer ids unlocked with <see cref="nextNpcID"/>, joined by "|"; "-1" means none.</summary>
    public string extraIDs = NoExtraIDs;

    /// <summary>Whether the customer can be hired for tobacco too.</summary>
    public bool HasTobaccoPrice => hireCost2 > 0;

    /// <summary>
    /// The ids of <see cref="extraIDs"/>, in order: none for "-1" or an empty text. A part that is not a
    /// whole number is skipped with a warning, so one bad entry does not hide the others.
    /// </summary>
    public List<int> GetExtraIDs()
    {
        var ids = new List<int>();
        if (string.IsNullOrWhiteSpace(extraIDs) || extraIDs.Trim() == NoExtraIDs) return ids;
        foreach (var part in extraIDs.Split('|'))
        {
            if (int.TryParse(part.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var extra) && extra != -1) ids.Add(extra);
            else Debug.LogWarning($"customer {id}: extra unlock \"{part}\" is not a customer id");
        }
        return ids;
    }

    /// <summary>Whether one of the liked guns is among the given goods ids.</summary>
    public bool LikesAnyOf(IEnumerable<int> gunIds) => gunIds.Any(likeGuns.Contains);
}
