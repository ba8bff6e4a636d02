namespace Engine;

/// <summary>
/// A small particle emitter drawn in the world: while playing it sends out <see cref="emissionRate"/>
/// particles a second (a burst of <see cref="burstCount"/> when it starts), never more alive than
/// <see cref="maxParticles"/>; each flies from the emitter in its direction (the object's turn plus
/// <see cref="direction"/>, spread by <see cref="spread"/> degrees either way) at <see cref="startSpeed"/>,
/// falls with <see cref="gravity"/>, shrinks or grows to <see cref="endSize"/>, fades to
/// <see cref="endColor"/> and dies after <see cref="startLifetime"/> seconds. Particles are points, not
/// objects: emitting never creates scene objects. A mirrored emitter (negative x scale) emits mirrored. A system that does not loop stops emitting after
/// <see cref="duration"/> seconds and stops playing when its last particle dies.
/// </summary>
public sealed class ParticleSystem : WorldRenderer
{
    public Sprite? sprite;
    public int maxParticles = 1000;
    /// <summary>Particles a second while playing.</summary>
    public float emissionRate = 10f;
    /// <summary>Particles sent out at once each time it starts.</summary>
    public int burstCount;
    public float startLifetime = 1f;
    public float startSpeed = 2f;
    /// <summary>The direction particles leave in, degrees from the object's right (counter-clockwise).</summary>
    public float direction = 90f;
    /// <summary>Degrees either way of <see cref="direction"/>.</summary>
    public float spread = 15f;
    /// <summary>World units a second squared, downwards.</summary>
    public float gravity;
    /// <summary>Size in world units at birth and at death.</summary>
    public float startSize = 0.2f;
    public float endSize = 0.2f;
    public Color startColor = Color.white;
    public Color endColor = Color.white;
    public bool loop = true;
    /// <summary>Seconds of emission of a system that does not loop.</summary>
    public float duration = 1f;
    public bool playOnAwake;

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Life;
    }

    [NotCloned] private List<Particle>? _particles;
    [NotCloned] private Random? _random;
    private float _emitDebt;
    private float _playTime;
    private bool _emitting;

    /// <summary>Whether it is emitting or still has living particles.</summary>
    public bool isPlaying { get; private set; }

    /// <summary>Whether it sends out new particles now.</summary>
    public bool isEmitting => _emitting;

    /// <summary>The particles alive now.</summary>
    public int particleCount => _particles?.Count ?? 0;

    private List<Particle> Particles => _particles ??= new List<Particle>(MostAlive);

    /// <summary>
    /// About the most particles alive at once: the burst and what is sent out over the longest life (within the
    /// limit), so the list is made once at its size rather than grown as the first plays fill it. A system played
    /// again while its last burst still flies (a pooled shot effect handed to the next shot) holds two bursts.
    /// </summary>
    private int MostAlive
    {
        get
        {
            var life = MathF.Max(0.01f, startLifetime * 1.2f);
            var flowing = loop ? life : MathF.Min(life, MathF.Max(0, duration));
            var most = 2 * burstCount + MathF.Ceiling(MathF.Max(0, emissionRate) * flowing) + 1;
            return (int)Math.Clamp(most, 0, Math.Max(0, maxParticles));
        }
    }
    private Random Rng => _random ??= new Random(GetInstanceID());

    protected internal override void Start()
    {
        if (playOnAwake && !isPlaying) Play(false);
    }

    /// <summary>Starts emitting (with its burst); with <paramref name="withChildren"/> every system under it too.</summary>
    public void Play(bool withChildren = true)
    {
        var systems = Systems(withChildren);
        foreach (var ps in systems)
        {
            ps.isPlaying = true;
            ps._emitting = true;
            ps._playTime = 0;
            ps._emitDebt = 0;
            ps.Emit(ps.burstCount);
        }
        systems.Clear();
    }

    /// <summary>Stops emitting; living particles fly on until they die unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        var systems = Systems(withChildren);
        foreach (var ps in systems)
        {
            ps._emitting = false;
            if (clear) ps._particles?.Clear();
            if (ps.particleCount == 0) ps.isPlaying = false;
        }
        systems.Clear();
    }

    /// <summary>Removes every living particle.</summary>
    public void Clear(bool withChildren = true)
    {
        var systems = Systems(withChildren);
        foreach (var ps in systems) ps._particles?.Clear();
        systems.Clear();
    }

    /// <summary>Sends out up to <paramref name="count"/> particles now, within the limit.</summary>
    public void Emit(int count)
    {
        var list = Particles;
        var origin = transform.position;
        var baseAngle = transform.eulerAngles.z + direction;
        // A mirrored emitter sends its particles the mirrored way.
        if (transform.lossyScale.x < 0) baseAngle = 180f - baseAngle;
        for (var i = 0; i < count && list.Count < maxParticles; i++)
        {
            var a = (baseAngle + ((float)Rng.NextDouble() * 2 - 1) * spread) * Mathf.Deg2Rad;
            var speed = startSpeed * (0.75f + 0.5f * (float)Rng.NextDouble());
            list.Add(new Particle
            {
                Position = origin,
                Velocity = new Vector3(MathF.Cos(a) * speed, MathF.Sin(a) * speed, 0),
                Life = MathF.Max(0.01f, startLifetime * (0.8f + 0.4f * (float)Rng.NextDouble())),
            });
        }
    }

    /// <summary>Sets the particle limit of every system of an object and its children; nothing without the object.</summary>
    public static void SetMaxParticles(GameObject? root, int limit)
    {
        if (root == null) return;
        var systems = t_systems ??= new List<ParticleSystem>();
        root.GetComponentsInChildren(true, systems);
        foreach (var ps in systems) ps.maxParticles = Math.Max(0, limit);
        systems.Clear();
    }

    /// <summary>
    /// The systems a call works on (this one, or it and every system under it, in the order of
    /// <see cref="GameObject.GetComponentsInChildren{T}(bool)"/>), in a list kept from call to call: a
    /// shot's sparks start every second or so, and a new array for each would be garbage. The caller empties it.
    /// </summary>
    private List<ParticleSystem> Systems(bool withChildren)
    {
        var systems = t_systems ??= new List<ParticleSystem>();
        if (withChildren) gameObject.GetComponentsInChildren(true, systems);
        else
        {
            systems.Clear();
            systems.Add(this);
        }
        return systems;
    }

    [ThreadStatic] private static List<ParticleSystem>? t_systems;

    protected internal override void Update() => Simulate(Time.deltaTime);

    /// <summary>Moves the system on by some seconds (the engine calls this every frame).</summary>
    public void Simulate(float seconds)
    {
        if (!isPlaying || seconds <= 0) return;
        var list = Particles;
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var p = list[i];
            p.Age += seconds;
            if (p.Age >= p.Life)
            {
                list.RemoveAt(i);
                continue;
            }
            p.Velocity = new Vector3(p.Velocity.x, p.Velocity.y - gravity * seconds, 0);
            p.Position += p.Velocity * seconds;
            list[i] = p;
        }
        // Particles over a lowered limit go at once, the oldest first.
        if (list.Count > maxParticles) list.RemoveRange(0, list.Count - maxParticles);
        if (_emitting)
        {
            _playTime += seconds;
            _emitDebt += emissionRate * seconds;
            var n = (int)_emitDebt;
            _emitDebt -= n;
            Emit(n);
            if (!loop && _playTime >= duration) _emitting = false;
        }
        if (!_emitting && list.Count == 0) isPlaying = false;
    }

    public override Bounds bounds
    {
        get
        {
            var p = transform.position;
            if (_particles == null || _particles.Count == 0) return new Bounds(p, Vector3.zero);
            float minX = p.x, maxX = p.x, minY = p.y, maxY = p.y;
            foreach (var q in _particles)
            {
                minX = MathF.Min(minX, q.Position.x); maxX = MathF.Max(maxX, q.Position.x);
                minY = MathF.Min(minY, q.Position.y); maxY = MathF.Max(maxY, q.Position.y);
            }
            return new Bounds(new Vector3((minX + maxX) / 2, (minY + maxY) / 2, p.z), new Vector3(maxX - minX, maxY - minY, 0));
        }
    }

    internal override void Collect(Camera camera, WorldDrawing.Batch batch)
    {
        var s = sprite;
        if (s == null || _particles == null || _particles.Count == 0) return;
        var sortY = SortHeight(transform.position);
        var ratio = s.rect.height / MathF.Max(1, s.rect.width);
        for (var i = 0; i < _particles.Count; i++)
        {
            var q = _particles[i];
            var t = q.Age / q.Life;
            var size = startSize + (endSize - startSize) * t;
            var c = new Color(startColor.r + (endColor.r - startColor.r) * t, startColor.g + (endColor.g - startColor.g) * t,
                startColor.b + (endColor.b - startColor.b) * t, startColor.a + (endColor.a - startColor.a) * t);
            if (c.a <= 0 || size <= 0) continue;
            batch.AddSprite(this, camera, s, q.Position, size, size * ratio, 0, false, false, c, sortY, i);
        }
    }
}
