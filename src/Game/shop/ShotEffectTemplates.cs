namespace Game.Shop;

/// <summary>
/// The effects of guns in use on the shop floor: the single-shot effects (a muzzle flash with sparks,
/// a whoosh for bows, knives and slingshots, a rocket blast with smoke), the two continuous-fire
/// streams (bullets and laser bolts), and the coin spray of the money guns. A shot effect is a
/// pooled world effect whose first child holds its particle systems; a single shot goes back to the
/// pool by its effect controller, a stream when the gun is put away.
/// </summary>
public static class ShotEffectTemplates
{
    /// <summary>The folder of the effects' pictures.</summary>
    public const string Folder = "effect/art/";
    public const string SingleShot = "effect/kaiqiang/danfa";
    public const string Whoosh = "effect/kaiqiang/feishe";
    public const string Rocket = "effect/kaiqiang/huojian";
    public const string BulletStream = "effect/kaiqiang/jiqiang_lianshe";
    public const string LaserStream = "effect/weilaiwuqi/guangqiang_lianshe";
    /// <summary>Seconds a single-shot effect shows before it goes back to the pool.</summary>
    public const float SingleShotSeconds = 0.35f;

    public static void Register()
    {
        Prefabs.RegisterOnce(SingleShot, () => Shot("danfa", SingleShotSeconds, Burst("flash", "flash", 1, 0f, 0.14f, 0.75f, 0.3f, Palette(1f, 0.95f, 0.7f)),
            Burst("sparks", "spark", 8, 3.5f, 0.2f, 0.24f, 0.06f, Palette(1f, 0.8f, 0.3f), spread: 30)));
        Prefabs.RegisterOnce(Whoosh, () => Shot("feishe", SingleShotSeconds, Burst("streak", "spark", 5, 4f, 0.2f, 0.14f, 0.02f, Palette(1f, 1f, 0.95f), spread: 6)));
        Prefabs.RegisterOnce(Rocket, () => Shot("huojian", 0.9f, Burst("blast", "flash", 1, 0f, 0.2f, 0.8f, 0.3f, Palette(1f, 0.85f, 0.5f)),
            Burst("smoke", "smoke", 6, 0.8f, 0.8f, 0.25f, 0.6f, Palette(0.9f, 0.9f, 0.92f), spread: 60, gravity: -0.6f)));
        Prefabs.RegisterOnce(BulletStream, () => Shot("jiqiang_lianshe", 0, Stream("bullets", "bullet", 18, 7f, 0.3f, 0.22f, Palette(1f, 0.9f, 0.45f), 3),
            Stream("flicker", "flash", 12, 0f, 0.08f, 0.6f, Palette(1f, 0.95f, 0.7f), 0)));
        Prefabs.RegisterOnce(LaserStream, () => Shot("guangqiang_lianshe", 0, Stream("bolts", "laser", 24, 9f, 0.28f, 0.26f, Palette(0.7f, 0.95f, 1f), 1.5f),
            Stream("glow", "plasma", 10, 0f, 0.1f, 0.6f, Palette(0.85f, 0.7f, 1f), 0)));
        Prefabs.RegisterOnce(GunContorller.MoneySpray, CoinSpray);
    }

    private static Color Palette(float r, float g, float b) => new(r, g, b, 1f);

    /// <summary>A shot effect: the pooled world effect and, as its first child, the particles (the others under it).</summary>
    private static GameObject Shot(string name, float seconds, ParticleSystem first, params ParticleSystem[] more)
    {
        var go = new GameObject(name);
        var ec = go.AddComponent<EffectController>();
        ec.des_Time = seconds;
        ec.eeffectDesType = EeffectDesType.pool;
        ec.iSWorld = true;
        first.transform.SetParent(go.transform, false);
        foreach (var ps in more) ps.transform.SetParent(first.transform, false);
        return go;
    }

    private static ParticleSystem System(string name, string sprite, Color color)
    {
        var ps = new GameObject(name).AddComponent<ParticleSystem>();
        ps.sprite = Assets.loadSprite(Folder + sprite);
        ps.startColor = color;
        ps.endColor = new Color(color.r, color.g * 0.8f, color.b * 0.6f, 0f);
        ps.direction = 0;
        ps.sortingOrder = 40;
        return ps;
    }

    /// <summary>A one-off burst forward along the gun.</summary>
    private static ParticleSystem Burst(string name, string sprite, int count, float speed, float life, float size, float endSize, Color color,
        float spread = 0, float gravity = 0)
    {
        var ps = System(name, sprite, color);
        ps.burstCount = count;
        ps.emissionRate = 0;
        ps.loop = false;
        ps.duration = 0.01f;
        ps.startSpeed = speed;
        ps.startLifetime = life;
        ps.startSize = size;
        ps.endSize = endSize;
        ps.spread = spread;
        ps.gravity = gravity;
        return ps;
    }

    /// <summary>A stream that goes on until the gun is put away.</summary>
    private static ParticleSystem Stream(string name, string sprite, float rate, float speed, float life, float size, Color color, float spread)
    {
        var ps = System(name, sprite, color);
        ps.emissionRate = rate;
        ps.loop = true;
        ps.startSpeed = speed;
        ps.startLifetime = life;
        ps.startSize = size;
        ps.endSize = size * 0.6f;
        ps.spread = spread;
        ps.maxParticles = 40;
        return ps;
    }

    /// <summary>The money gun's coins: a fountain that arcs forward and falls; the gun holder sets its limit.</summary>
    private static GameObject CoinSpray()
    {
        var go = new GameObject("saqian");
        var ps = go.AddComponent<ParticleSystem>();
        ps.sprite = Assets.loadSprite(Folder + "coin");
        ps.emissionRate = 24;
        ps.loop = true;
        ps.startSpeed = 3.2f;
        ps.startLifetime = 0.9f;
        ps.direction = 35;
        ps.spread = 20;
        ps.gravity = 7;
        ps.startSize = 0.2f;
        ps.endSize = 0.16f;
        ps.endColor = new Color(1, 1, 1, 0.6f);
        ps.sortingOrder = 40;
        ps.maxParticles = 0;
        return go;
    }
}
