/*
 * Turns elapsed time into tween progress with a formula chosen by the ease. Evaluate is the entry
 * point: it computes most curves inline and leaves the elastic phase, the bounces and the flashes
 * to private helpers. Nothing is stored between calls, so a result depends on the arguments alone.
 * Time and duration share one unit, and time belongs within 0..duration because nothing clamps it.
 * The last two arguments change meaning with the ease: overshoot for back, amplitude and wave
 * length for elastic, flash count and weighting for flash; the other curves ignore them.
 */
namespace Engine.Tweens;

/// <summary>The ease curves: progress 0..1 (elastic and back overshoot) for a time within a duration.</summary>
public static class EaseManager
{
    private const float PiOver2 = MathF.PI * 0.5f;
    private const float TwoPi = MathF.PI * 2f;

    /// <summary>Progress at <paramref name="time"/> of <paramref name="duration"/> seconds for an ease.</summary>
    public static float Evaluate(Ease ease, float time, float duration, float overshootOrAmplitude = 1.70158f, float period = 0f)
    {
        // A zero or negative duration counts as already finished, which also keeps the divisions
        // below away from zero.
        if (duration <= 0) return 1;
        switch (ease)
        {
            case Ease.Linear: return time / duration;
            case Ease.InSine: return -MathF.Cos(time / duration * PiOver2) + 1;
            case Ease.OutSine: return MathF.Sin(time / duration * PiOver2);
            case Ease.InOutSine: return -0.5f * (MathF.Cos(MathF.PI * time / duration) - 1);
            // The assignment runs first, as C# evaluates operands left to right, so the second
            // factor already reads the normalised time. Many cases below rely on this order, and
            // swapping factors would change the curve.
            case Ease.InQuad: return (time /= duration) * time;
            case Ease.OutQuad: return -(time /= duration) * (time - 2);
            case Ease.InOutQuad:
                // Dividing by half the duration gives 0..2, with the halves meeting at 1. At 0.75
                // of 1 second, time becomes 1.5, then 0.5 after the decrement, and the result is
                // 0.875.
                if ((time /= duration * 0.5f) < 1) return 0.5f * time * time;
                return -0.5f * ((--time) * (time - 2) - 1);
            case Ease.InCubic: return (time /= duration) * time * time;
            // Out curves shift time to -1..0 and add 1 to the power; halfway gives -0.125 + 1 =
            // 0.875. Even powers need the sign flipped instead, as in OutQuart.
            case Ease.OutCubic: return (time = time / duration - 1) * time * time + 1;
            case Ease.InOutCubic:
                if ((time /= duration * 0.5f) < 1) return 0.5f * time * time * time;
                return 0.5f * ((time -= 2) * time * time + 2);
            case Ease.InQuart: return (time /= duration) * time * time * time;
            case Ease.OutQuart: return -((time = time / duration - 1) * time * time * time - 1);
            case Ease.InOutQuart:
                if ((time /= duration * 0.5f) < 1) return 0.5f * time * time * time * time;
                return -0.5f * ((time -= 2) * time * time * time - 2);
            case Ease.InQuint: return (time /= duration) * time * time * time * time;
            case Ease.OutQuint: return (time = time / duration - 1) * time * time * time * time + 1;
            case Ease.InOutQuint:
                if ((time /= duration * 0.5f) < 1) return 0.5f * time * time * time * time * time;
                return 0.5f * ((time -= 2) * time * time * time * time + 2);
            // The power only gets down to 2^-10 at time 0, so the exact start is returned
            // separately; OutExpo does the same for its end.
            case Ease.InExpo: return time == 0 ? 0 : MathF.Pow(2, 10 * (time / duration - 1));
            case Ease.OutExpo: return time == duration ? 1 : -MathF.Pow(2, -10 * time / duration) + 1;
            case Ease.InOutExpo:
                if (time == 0) return 0;
                if (time == duration) return 1;
                if ((time /= duration * 0.5f) < 1) return 0.5f * MathF.Pow(2, 10 * (time - 1));
                return 0.5f * (-MathF.Pow(2, -10 * --time) + 2);
            // Past the duration the root's argument turns negative and the result is NaN.
            case Ease.InCirc: return -(MathF.Sqrt(1 - (time /= duration) * time) - 1);
            case Ease.OutCirc: return MathF.Sqrt(1 - (time = time / duration - 1) * time);
            case Ease.InOutCirc:
                if ((time /= duration * 0.5f) < 1) return -0.5f * (MathF.Sqrt(1 - time * time) - 1);
                return 0.5f * (MathF.Sqrt(1 - (time -= 2) * time) + 1);
            case Ease.InElastic:
            {
                if (time == 0) return 0;
                if ((time /= duration) == 1) return 1;
                // Fills in period and amplitude through the refs, so it must run before the
                // formula reads them. Time is multiplied by duration again there because period
                // and shift are in the unit of duration.
                var s = ElasticShift(duration * 0.3f, ref period, ref overshootOrAmplitude);
                return -(overshootOrAmplitude * MathF.Pow(2, 10 * (time -= 1)) * MathF.Sin((time * duration - s) * TwoPi / period));
            }
            case Ease.OutElastic:
            {
                if (time == 0) return 0;
                if ((time /= duration) == 1) return 1;
                var s = ElasticShift(duration * 0.3f, ref period, ref overshootOrAmplitude);
                return overshootOrAmplitude * MathF.Pow(2, -10 * time) * MathF.Sin((time * duration - s) * TwoPi / period) + 1;
            }
            case Ease.InOutElastic:
            {
                if (time == 0) return 0;
                if ((time /= duration * 0.5f) == 2) return 1;
                var s = ElasticShift(duration * (0.3f * 1.5f), ref period, ref overshootOrAmplitude);
                if (time < 1) return -0.5f * (overshootOrAmplitude * MathF.Pow(2, 10 * (time -= 1)) * MathF.Sin((time * duration - s) * TwoPi / period));
                return overshootOrAmplitude * MathF.Pow(2, -10 * (time -= 1)) * MathF.Sin((time * duration - s) * TwoPi / period) * 0.5f + 1;
            }
            // Goes below 0 while normalised time is under overshoot / (overshoot + 1), about 0.63
            // by default; halfway gives about -0.088.
            case Ease.InBack: return (time /= duration) * time * ((overshootOrAmplitude + 1) * time - overshootOrAmplitude);
            case Ease.OutBack: return (time = time / duration - 1) * time * ((overshootOrAmplitude + 1) * time + overshootOrAmplitude) + 1;
            case Ease.InOutBack:
                if ((time /= duration * 0.5f) < 1) return 0.5f * (time * time * (((overshootOrAmplitude *= 1.525f) + 1) * time - overshootOrAmplitude));
                return 0.5f * ((time -= 2) * time * (((overshootOrAmplitude *= 1.525f) + 1) * time + overshootOrAmplitude) + 2);
            // The out bounce run backwards and turned upside down.
            case Ease.InBounce: return 1 - BounceOut(duration - time, duration);
            case Ease.OutBounce: return BounceOut(time, duration);
            case Ease.InOutBounce:
                if (time < duration * 0.5f) return (1 - BounceOut(duration - time * 2, duration)) * 0.5f;
                return BounceOut(time * 2 - duration, duration) * 0.5f + 0.5f;
            case Ease.Flash: return Flash(time, duration, overshootOrAmplitude, period, FlashKind.Linear);
            case Ease.InFlash: return Flash(time, duration, overshootOrAmplitude, period, FlashKind.In);
            case Ease.OutFlash: return Flash(time, duration, overshootOrAmplitude, period, FlashKind.Out);
            case Ease.InOutFlash: return Flash(time, duration, overshootOrAmplitude, period, FlashKind.InOut);
            // Unset also lands here and gets the OutQuad curve, not DOTween.defaultEaseType;
            // DOVirtual.EasedValue swaps that in before calling.
            default: return -(time /= duration) * (time - 2);
        }
    }

    /// <summary>
    /// The phase shift of an elastic ease; a period of 0 takes <paramref name="defaultPeriod"/>, and an
    /// amplitude below 1 is raised to 1.
    /// </summary>
    private static float ElasticShift(float defaultPeriod, ref float period, ref float amplitude)
    {
        if (period == 0) period = defaultPeriod;
        if (amplitude < 1)
        {
            amplitude = 1;
            return period / 4;
        }
        // Chosen so that amplitude times the sine of the shift is exactly 1, which makes the wave
        // meet the curve's end value. At amplitude 1 this equals the quarter period returned
        // above; below 1 the arcsine would have no result.
        return period / TwoPi * MathF.Asin(1 / amplitude);
    }

    private static float BounceOut(float time, float duration)
    {
        // Four parabolas that each reach 1 where they join; the later ones bottom out at 0.75,
        // 0.9375 and 0.984375. Normalised time 0.5 falls in the second: 0.5 - 0.5455 squared,
        // times 7.5625, plus 0.75 gives about 0.766.
        if ((time /= duration) < 1 / 2.75f) return 7.5625f * time * time;
        if (time < 2 / 2.75f) return 7.5625f * (time -= 1.5f / 2.75f) * time + 0.75f;
        if (time < 2.5f / 2.75f) return 7.5625f * (time -= 2.25f / 2.75f) * time + 0.9375f;
        return 7.5625f * (time -= 2.625f / 2.75f) * time + 0.984375f;
    }

    private enum FlashKind { Linear, In, Out, InOut }

    /// <summary>
    /// Flashing eases: the value goes to the end and back <paramref name="flashes"/> times in all,
    /// each step shaped by the kind; <paramref name="period"/> above 0 shrinks later flashes, below 0 grows them.
    /// </summary>
    private static float Flash(float time, float duration, float flashes, float period, FlashKind kind)
    {
        if (flashes <= 0) flashes = 1;
        // Steps count from 1; odd ones rise and even ones fall. With 4 flashes over 1 second, time
        // 0.3 is in step 2, 0.05 into it; the mirroring below turns that into 0.2 of 0.25, so
        // linear progress is 0.8. Time 0 gives step 0, which mirrors to 0.
        var stepIndex = (int)MathF.Ceiling(time / duration * flashes);
        var stepDuration = duration / flashes;
        time -= stepDuration * (stepIndex - 1);
        var dir = stepIndex % 2 != 0 ? 1f : -1f;
        if (dir < 0) time -= stepDuration;
        time *= dir;
        float res;
        switch (kind)
        {
            case FlashKind.In: res = (time /= stepDuration) * time; break;
            case FlashKind.Out: res = -(time /= stepDuration) * (time - 2); break;
            case FlashKind.InOut:
                res = (time /= stepDuration * 0.5f) < 1 ? 0.5f * time * time : -0.5f * ((--time) * (time - 2) - 1);
                break;
            default: res = time / stepDuration; break;
        }
        return WeightedFlash(flashes, period, stepIndex, dir, res);
    }

    private static float WeightedFlash(float flashes, float period, int stepIndex, float dir, float res)
    {
        float eased = 0, finalDecimals = 0;
        // Gives a rise and its fall the same weight when the count is even: with 4 flashes, steps
        // 1 and 2 both use 2.
        if (dir > 0 && (int)flashes % 2 == 0) stepIndex++;
        else if (dir < 0 && (int)flashes % 2 != 0) stepIndex++;
        if (period > 0)
        {
            var truncated = MathF.Truncate(flashes);
            finalDecimals = flashes - truncated;
            // A whole odd count gets 1 here, so the last step, whose weight is 0, still ends at 1
            // when period is 1.
            if (truncated % 2 > 0) finalDecimals = 1 - finalDecimals;
            finalDecimals = finalDecimals * stepIndex / flashes;
            eased = res * (flashes - stepIndex) / flashes;
        }
        else if (period < 0)
        {
            period = -period;
            eased = res * stepIndex / flashes;
        }
        // Period blends between plain and weighted progress: 0 leaves the result as it was, 1
        // takes the weighted one fully.
        var diff = eased - res;
        res += diff * period + finalDecimals;
        return res > 1 ? 1 : res;
    }
}
