namespace Game.Tests.Save;

/// <summary>A generator whose whole-number draws the test gives.</summary>
internal sealed class GivenDraws(Func<int, int, int> next) : Random
{
    public override int Next(int minValue, int maxValue) => next(minValue, maxValue);
}
