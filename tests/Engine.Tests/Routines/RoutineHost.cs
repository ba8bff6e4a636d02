using System.Collections;
using Engine;

namespace Engine.Tests.Routines;

/// <summary>A behaviour that hosts routines for tests and records what they reached.</summary>
public sealed class RoutineHost : MonoBehaviour
{
    public readonly List<string> Marks = new();
    public int Pings;

    public void Mark(string m) => Marks.Add(m);

    /// <summary>Started by name in tests.</summary>
    public IEnumerator Ticker()
    {
        while (true)
        {
            Marks.Add("tick");
            yield return null;
        }
    }

    public IEnumerator Echo(object? value)
    {
        Marks.Add("echo " + value);
        yield break;
    }

    public void Ping() => Pings++;

    public void Fail() => throw new InvalidOperationException("ping failed");
}
