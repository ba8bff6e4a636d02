/*
 * Holds two public integers for serialization, both 0 until set.
 */
namespace Game.Save;

/// <summary>A fighting-capacity entry.</summary>
[Serializable]
public class FightIngcapacityData
{
    public int m_AllNum;
    public int m_ID;
}
