/*
 * Fans one call out to each feature's own Register, so a template class left off the list is not
 * registered by this route.
 */
namespace Game.Minigames;

/// <summary>Registers the templates of the mini-games and draws.</summary>
public static class MinigamesTemplates
{
    public static void Register()
    {
        SlotMachineTemplates.Register();
        CardWidgetTemplates.Register();
        BlindBoxTemplates.Register();
        DrawCardTemplates.Register();
        GuessShareTemplates.Register();
        BounceToyTemplates.Register();
        ParkourTemplates.Register();
    }
}
