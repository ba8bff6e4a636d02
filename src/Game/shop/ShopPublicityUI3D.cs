namespace Game.Shop;

/// <summary>
/// The small street in front of the shop door on the flyer screen: the door, the point in front of it,
/// the street light that bounds the walking lines, the passers-by walking across it and the customers
/// still locked whose passers-by carry the unlock mark. Taps reach the guest a 50-unit ray hits.
/// </summary>
public class ShopPublicityUI3D : MonoBehaviour
{
    /// <summary>How far the screen's tap ray reaches.</summary>
    public const float RayLength = 50f;

    public Transform? traDoor;
    public Transform? traDoorForwardPos;
    public Transform? traLight;
    public ShopPublicityUIView? view;
    public readonly List<GuestController> guests = new();
    /// <summary>The locked customers the screen shows (the publicity model's lock list).</summary>
    public readonly List<int> lockIds = new();
    /// <summary>Whether the tutorial's pointing hand shows over guests.</summary>
    public bool showHand;

    /// <summary>Creates a passer-by for a customer: a random side; happy when the flyer draw succeeded or it is locked.</summary>
    public GuestController CreateRoleGO(int id, bool flyerSucceeds, bool spreadOut)
    {
        var go = new GameObject("guest");
        go.transform.SetParent(transform, false);
        var guest = go.AddComponent<GuestController>();
        var side = RandomSource.Unit() > 0.5f ? GuestController.EInitPos.Right : GuestController.EInitPos.Left;
        guests.Add(guest);
        guest.Init(this, side, flyerSucceeds || lockIds.Contains(id), id, spreadOut);
        return guest;
    }

    /// <summary>A tap at a world point: the guest standing there (within the ray's reach) takes it.</summary>
    public void OnTap(Vector3 world)
    {
        GuestController? best = null;
        var bestD = 0.6f;
        foreach (var g in guests)
        {
            if (g == null || !g.gameObject.activeSelf) continue;
            var p = g.transform.position;
            var d = MathF.Sqrt((p.x - world.x) * (p.x - world.x) + (p.y + 0.6f - world.y) * (p.y + 0.6f - world.y));
            if (Math.Abs(p.z - world.z) <= RayLength && d < bestD)
            {
                best = g;
                bestD = d;
            }
        }
        best?.OnClick();
    }

    /// <summary>Takes every guest off the street; tapped happy guests still walking are sent in.</summary>
    public void RemoveGuests(bool sendIn)
    {
        foreach (var g in guests.ToList()) g.Recover(sendIn);
        guests.Clear();
    }

    /// <summary>Clears the unlock mark of every guest of a customer.</summary>
    public void RemoveShowLockID(int id)
    {
        foreach (var g in guests)
            if (g != null && g.Id == id) g.UnlockRemove();
    }

    public void RemoveShowNewID(int id)
    {
        foreach (var g in guests)
            if (g != null && g.Id == id) g.GONewRemove();
    }
}
