namespace Game.Core;

/// <summary>The battle's helper class: everything of <see cref="BaseTools"/> and its own drawing helpers.</summary>
public partial class MTools : BaseTools
{
}
