namespace Game.World;

// The community (the city's map) as one object of the shop world.
public partial class WorldController
{
    private CommunityController? m_Community;

    /// <summary>The community, made from its template on first need and kept switched off until the city is entered.</summary>
    public CommunityController? communityController
    {
        get
        {
            if (m_Community != null) return m_Community;
            var template = Resources.Load<GameObject>(CommunityController.TemplatePath);
            if (template == null) return null;
            var go = Instantiate(template, transform);
            go.name = "Community";
            go.transform.position = CommunityController.WorldOrigin;
            m_Community = go.GetComponent<CommunityController>();
            go.SetActive(false);
            return m_Community;
        }
    }
}
