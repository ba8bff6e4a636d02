namespace Engine;

/// <summary>Resumes after the frame's late updates, before destruction and drawing.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction { }
