namespace Game.Core;

/// <summary>Effects by name, pooled.</summary>
public class EffectManager : SingleMode<EffectManager>
{
    /// <summary>Loads every effect template; start-up calls it once.</summary>
    public override void Init() { }
}
