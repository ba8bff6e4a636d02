namespace Engine;

/// <summary>What a layer of an animator plays now.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(string layerName, string stateName, string tag, float normalizedTime, float length, float speed, bool loop)
    {
        LayerName = layerName;
        Name = stateName;
        Tag = tag;
        this.normalizedTime = normalizedTime;
        this.length = length;
        this.speed = speed;
        this.loop = loop;
    }

    internal string LayerName { get; }
    /// <summary>The state's name ("" when the layer plays nothing).</summary>
    public string Name { get; }
    internal string Tag { get; }

    /// <summary>Plays through from 0 to 1; a looping state goes on counting (1.5 is halfway through its second run).</summary>
    public float normalizedTime { get; }
    /// <summary>The clip's length in seconds.</summary>
    public float length { get; }
    public float speed { get; }
    public bool loop { get; }

    public int shortNameHash => Animator.StringToHash(Name);
    public int fullPathHash => Animator.StringToHash(LayerName + "." + Name);
    public int nameHash => fullPathHash;
    public int tagHash => Animator.StringToHash(Tag);

    /// <summary>True for the state's name or its full name "Layer.State".</summary>
    public bool IsName(string name) => name == Name || name == LayerName + "." + Name;
    public bool IsTag(string tag) => tag == Tag;
}
