namespace Game.Save;

/// <summary>How the player's load and save move a slot field between the file and the working fields.</summary>
public enum PlayerFieldDirection
{
    /// <summary>Copied in at load and back at save.</summary>
    Both,
    /// <summary>Copied in at load only; the file keeps its old value.</summary>
    Load,
    /// <summary>Written at every save from a working field that starts each run fresh and is never loaded.</summary>
    Save,
    /// <summary>Written with its default and never read.</summary>
    None,
}
