namespace Game.Venues;

/// <summary>Registers the layouts of the hotel contest, the statue and the souvenir groups.</summary>
public static class VenuesTemplates
{
    public static void Register()
    {
        HotelSelectionTemplates.Register();
        StatueTemplates.Register();
        SouvenirsTemplates.Register();
    }
}
