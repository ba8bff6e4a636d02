using System.Collections;

namespace Game.Core;

/// <summary>A component whose only routine waits 0.1 seconds of scaled game time and ends.</summary>
public class VkExeCuter : MonoBehaviour
{
    protected override void Start() { }

    public void Execute() { }

    public IEnumerator Exe()
    {
        yield return new WaitForSeconds(0.1f);
    }
}
