namespace Game.Tutorial;

/// <summary>
/// The holes in a shooting target: each shot at the target shows one of its hidden decals (chosen at
/// random; decal 0 again when all show) as a bullet hole, or a bolt for a crossbow target, which stays
/// for two seconds and then hides. Decals are the target's own pictures: showing one creates nothing.
/// </summary>
public class DankongCtrlEffect : MonoBehaviour
{
    public const string BulletHole = "effect/dankong/dankong";
    public const string BoltHole = "effect/dankong/jiankong";
    /// <summary>How long a decal takes to reach full strength; it hides when it gets there.</summary>
    public const float FadeSeconds = 2f;

    /// <summary>The decal pictures, from the template.</summary>
    public List<SpriteRenderer> dankongs = new();
    /// <summary>The target takes crossbow bolts rather than bullets.</summary>
    public bool IsNu;

    /// <summary>Seconds each decal has shown, or a negative value while it is hidden.</summary>
    [NotCloned] private float[]? fades;
    private readonly List<int> freeIndices = new();

    private float[] Fades
    {
        get
        {
            if (fades != null && fades.Length == dankongs.Count) return fades;
            fades = new float[dankongs.Count];
            for (var i = 0; i < fades.Length; i++)
            {
                fades[i] = -1;
                if (dankongs[i] != null) dankongs[i].gameObject.SetActive(false);
            }
            return fades;
        }
    }

    protected override void Awake() => _ = Fades;

    /// <summary>The number of decals showing now.</summary>
    public int Showing => Fades.Count(f => f >= 0);

    [NotCloned] private bool placed;

    /// <summary>The holes go on the face of the target the effect hangs on (the middle of its picture).</summary>
    private void PlaceOnTarget()
    {
        if (placed) return;
        placed = true;
        var face = transform.parent != null ? transform.parent.GetComponent<SpriteRenderer>() : null;
        if (face?.sprite == null) return;
        var centre = face.bounds.center;
        var p = transform.position;
        transform.position = new Vector3(centre.x, centre.y - faceHeight, p.z);
        // Drawn on the face, whatever stands in front of the target's foot.
        foreach (var decal in dankongs)
        {
            if (decal == null) continue;
            decal.sortingAnchor = face.transform;
            decal.sortingLayerName = face.sortingLayerName;
            decal.sortingOrder = face.sortingOrder + 1;
        }
    }

    /// <summary>Where the decals' ring sits above the effect's own origin in the template.</summary>
    private const float faceHeight = 0.62f;

    /// <summary>A shot hit the target.</summary>
    public void OnShotting()
    {
        PlaceOnTarget();
        var slots = Fades;
        if (slots.Length == 0) return;
        freeIndices.Clear();
        for (var i = 0; i < slots.Length; i++)
            if (slots[i] < 0) freeIndices.Add(i);
        var pick = freeIndices.Count == 0 ? 0 : freeIndices[RandomSource.Range(0, freeIndices.Count)];
        var decal = dankongs[pick];
        if (decal == null) return;
        decal.sprite = HoleSprite(IsNu) ?? decal.sprite;
        var c = decal.color;
        decal.color = new Color(c.r, c.g, c.b, 0.6f);
        decal.gameObject.SetActive(true);
        slots[pick] = 0;
    }

    // The two hole pictures, looked up once (a look-up per shot would make garbage) and again only once gone.
    [NotCloned] private Sprite? _bulletHole;
    [NotCloned] private Sprite? _boltHole;

    private Sprite? HoleSprite(bool bolt)
    {
        if (bolt)
        {
            if (_boltHole == null) _boltHole = Assets.loadSprite(BoltHole);
            return _boltHole;
        }
        if (_bulletHole == null) _bulletHole = Assets.loadSprite(BulletHole);
        return _bulletHole;
    }

    protected override void Update()
    {
        var slots = Fades;
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] < 0 || dankongs[i] == null) continue;
            slots[i] += Time.deltaTime;
            var c = dankongs[i].color;
            var alpha = Math.Min(1f, 0.6f + 0.4f * slots[i] / FadeSeconds);
            dankongs[i].color = new Color(c.r, c.g, c.b, alpha);
            if (slots[i] < FadeSeconds) continue;
            dankongs[i].gameObject.SetActive(false);
            slots[i] = -1;
        }
    }

    /// <summary>A target's hole effect with its decals spread over the target's face.</summary>
    public static GameObject Template(string name, int decals = 6)
    {
        var go = new GameObject(name);
        var effect = go.AddComponent<DankongCtrlEffect>();
        for (var i = 0; i < decals; i++)
        {
            var decal = new GameObject("dankong_" + i);
            decal.transform.SetParent(go.transform, false);
            var angle = i * 2.4f;
            var r = 0.08f + 0.05f * (i % 3);
            decal.transform.localPosition = new Vector3(MathF.Cos(angle) * r, 0.62f + MathF.Sin(angle) * r, 0);
            var picture = decal.AddComponent<SpriteRenderer>();
            picture.sprite = Assets.loadSprite(BulletHole);
            picture.sortingOrder = 36;
            effect.dankongs.Add(picture);
            decal.SetActive(false);
        }
        return go;
    }
}
