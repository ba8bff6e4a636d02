namespace Engine;

/// <summary>Base of the things a waiting routine can yield.</summary>
public abstract class YieldInstruction { }
