namespace Game.Core;

public partial class AudioManager
{
    /// <summary>
    /// One clip of the audio cache. An entry not in use ages on real time and is dead once it has
    /// been idle for its survival time; a survival time of 0 never expires.
    /// </summary>
    public class AudioClipKeeper
    {
        public string path;
        public AudioClip clip;
        public float survivalSeconds;
        public float idleTime;
        public bool inUse;

        public AudioClipKeeper(string path, AudioClip clip, float survivalSeconds)
        {
            this.path = path;
            this.clip = clip;
            this.survivalSeconds = survivalSeconds;
        }

        public bool IsDead { get; private set; }

        /// <summary>One pass of <paramref name="step"/> real seconds.</summary>
        public void Age(float step)
        {
            if (survivalSeconds == 0) return;
            if (inUse)
            {
                idleTime = 0;
                return;
            }
            idleTime += step;
            if (idleTime >= survivalSeconds) IsDead = true;
        }
    }
}
