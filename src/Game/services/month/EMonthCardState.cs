/*
 * Tells an unbought membership from one whose daily claim is open or already made.
 */
namespace Game.Services;

/// <summary>The membership's state.</summary>
public enum EMonthCardState
{
    unpurchased = 0,
    notReceivedToday = 1,
    ReceivedToday = 2,
}
