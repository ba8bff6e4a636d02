/*
 * Builds one-shot effect sounds by layering tones, notes and filtered noise onto a Track. Each
 * public method creates its track through New, adds layers at offsets in seconds and returns it
 * without the Saturate and Normalize steps that SongRenderer applies, so the amplitudes written
 * here are the balance between layers. Coin, Bell, Click, Boom and Sparkle draw recurring shapes
 * onto the track a recipe passes in. Randomness comes from Rng instances seeded with fixed
 * strings, so a recipe draws the same values on every run as long as its draws keep their order.
 */
namespace AssetGen.Sounds;

/// <summary>The sound effects, one recipe per name: short, bright and readable over the music.</summary>
public static class EffectRecipes
{
    /// <summary>
    /// The length is fixed before any layer is added, so when moving or stretching a layer, compare
    /// its start plus Envelope.Length with it. Names come from nameof, so renaming a recipe method
    /// also renames its track.
    /// </summary>
    private static Track New(string name, double seconds) => new(seconds, name);

    /// <summary>
    /// Takes a double so a pitch can fall between semitones, as in Eff_Fail, which slides to 63.3.
    /// Adding 12 doubles the frequency.
    /// </summary>
    private static double N(double midi) => Track.Midi(midi);

    public static Track Btn_OpenUI()
    {
        var t = New(nameof(Btn_OpenUI), 0.12);
        // Envelope.Perc ignores the held time, so the 0.02 decay alone shapes how this tone fades.
        t.Tone(0, 0.02, 880, 1560, Wave.Triangle, 0.8, Envelope.Perc(0.002, 0.02));
        // Envelope raises the 0.0005 attack to its floor of 0.001, and the burst is silent after
        // 0.001 + 7 * 0.003 = 0.022 seconds, leaving a tick at the front of the tone.
        t.Noise(0, 0, 0.25, Envelope.Perc(0.0005, 0.003), 6000, 6000, highPass: true);
        return t;
    }

    public static Track Btn_Backwards()
    {
        var t = New(nameof(Btn_Backwards), 0.12);
        t.Tone(0, 0.02, 1250, 640, Wave.Triangle, 0.8, Envelope.Perc(0.002, 0.022));
        t.Noise(0, 0, 0.2, Envelope.Perc(0.0005, 0.003), 4000, 4000, highPass: true);
        return t;
    }

    public static Track Btn_ShopUpgrde()
    {
        var t = New(nameof(Btn_ShopUpgrde), 0.75);
        double[] notes = { 72, 76, 79, 84, 88 };
        for (var i = 0; i < notes.Length; i++)
        {
            t.Note(i * 0.065, 0.05, N(notes[i]), Wave.Pulse, 0.35, Envelope.Adsr(0.003, 0.04, 0.5, 0.08));
            // Doubles the run an octave up at less than half the level, which brightens each note
            // without reading as a second tune.
            t.Note(i * 0.065, 0.05, N(notes[i] + 12), Wave.Sine, 0.15, Envelope.Perc(0.002, 0.06));
        }
        // A sixth note of the run would fall at 5 * 0.065 = 0.325, so this closing pair stays in
        // rhythm; if the loop's spacing changes, move the pair too.
        t.Note(0.33, 0.2, N(91), Wave.Sine, 0.3, Envelope.Perc(0.002, 0.12));
        t.Note(0.33, 0.2, N(96), Wave.Sine, 0.15, Envelope.Perc(0.002, 0.09));
        return t;
    }

    public static Track Btn_ClerkLevel()
    {
        var t = New(nameof(Btn_ClerkLevel), 0.9);
        double[] notes = { 67, 72, 76, 79 };
        for (var i = 0; i < notes.Length; i++)
            t.Note(i * 0.08, 0.06, N(notes[i]), Wave.Square, 0.3, Envelope.Adsr(0.003, 0.03, 0.6, 0.05));
        // The run's last note starts at 0.24 and ends at 0.24 + 0.06 + 0.05 = 0.35, so a chord
        // entering at 0.34 overlaps it slightly and leaves no gap.
        foreach (var n in new double[] { 72, 76, 79, 84 })
            t.Note(0.34, 0.3, N(n), Wave.Triangle, 0.22, Envelope.Adsr(0.005, 0.1, 0.5, 0.2));
        return t;
    }

    public static Track Eff_huanhu()
    {
        var t = New(nameof(Eff_huanhu), 1.5);
        var rng = new Rng("cheer");
        // Each voice takes five draws: start, pitch, held time, end ratio, vibrato rate. C#
        // evaluates arguments left to right, so reordering them or changing the voice count also
        // shifts the draws that place the short bursts below.
        for (var i = 0; i < 14; i++)
        {
            var start = rng.NextDouble() * 0.25;
            var f = 260 + rng.NextDouble() * 340;
            // Fourteen voices overlap, so each stays at 0.06; their peaks could add up to 0.84 at
            // most.
            t.Tone(start, 0.7 + rng.NextDouble() * 0.3, f, f * (1.3 + rng.NextDouble() * 0.4), Wave.Triangle, 0.06,
                Envelope.Adsr(0.12, 0.2, 0.7, 0.35), 5 + rng.NextDouble() * 3, 0.03);
        }
        t.Noise(0, 0.9, 0.35, Envelope.Adsr(0.1, 0.3, 0.6, 0.4), 2500, 900);
        // Bursts start between 0.1 and 1.0 and last 0.071 seconds each, so they pepper the longer
        // noise bed, which ends at 0.9 + 0.4 = 1.3.
        for (var i = 0; i < 10; i++)
            t.Noise(0.1 + rng.NextDouble() * 0.9, 0, 0.3, Envelope.Perc(0.001, 0.01), 3000, 3000);
        return t;
    }

    public static Track Eff_OneGlod()
    {
        var t = New(nameof(Eff_OneGlod), 0.4);
        Coin(t, 0, 0.9);
        return t;
    }

    public static Track Eff_OnePop()
    {
        var t = New(nameof(Eff_OnePop), 0.15);
        t.Tone(0, 0, 700, 180, Wave.Sine, 0.9, Envelope.Perc(0.001, 0.025));
        t.Noise(0, 0, 0.3, Envelope.Perc(0.0005, 0.004), 3000, 3000);
        return t;
    }

    public static Track Eff_FlyGolds()
    {
        var t = New(nameof(Eff_FlyGolds), 1.2);
        var rng = new Rng("coins");
        // The jitter stays below 0.03 while the spacing is 0.07, so coins keep their order and the
        // last starts before 0.45. Transposing by 0, 2 or 4 semitones keeps them from sounding
        // identical.
        for (var i = 0; i < 7; i++) Coin(t, i * 0.07 + rng.NextDouble() * 0.03, 0.45, rng.Next(3) * 2);
        // The till: a drawer knock, then its bell.
        t.Noise(0.55, 0, 0.5, Envelope.Perc(0.001, 0.02), 1800, 600);
        t.Tone(0.55, 0, 160, 90, Wave.Sine, 0.5, Envelope.Perc(0.001, 0.04));
        Bell(t, 0.6, N(96), 0.45, 0.18);
        Bell(t, 0.6, N(100), 0.3, 0.16);
        return t;
    }

    public static Track Eff_ExplodeGold()
    {
        var t = New(nameof(Eff_ExplodeGold), 1.1);
        Boom(t, 0, 0.9);
        var rng = new Rng("burst");
        // The 0.12 offset lets the boom's front be heard before the first coin. Transposition is
        // -2, 0, 2 or 4 semitones, from Next(4) giving 0 to 3.
        for (var i = 0; i < 6; i++) Coin(t, 0.12 + rng.NextDouble() * 0.45, 0.3, rng.Next(4) * 2 - 2);
        return t;
    }

    public static Track Eff_ExchangePlane()
    {
        var t = New(nameof(Eff_ExchangePlane), 0.4);
        t.Noise(0, 0.2, 0.5, Envelope.Adsr(0.06, 0.1, 0.5, 0.1), 400, 4500);
        t.Note(0.05, 0.05, N(76), Wave.Triangle, 0.35, Envelope.Perc(0.002, 0.04));
        t.Note(0.15, 0.05, N(71), Wave.Triangle, 0.35, Envelope.Perc(0.002, 0.05));
        return t;
    }

    public static Track Eff_MergePlane()
    {
        var t = New(nameof(Eff_MergePlane), 0.7);
        // This sweep rises to 660 while the next falls to 660, so two pitches become one. Both end
        // at 0.18 + 0.04 = 0.22, exactly when the chime starts; keep the three in step.
        t.Tone(0, 0.18, 420, 660, Wave.Square, 0.2, Envelope.Adsr(0.01, 0.05, 0.8, 0.04));
        t.Tone(0, 0.18, 990, 660, Wave.Square, 0.2, Envelope.Adsr(0.01, 0.05, 0.8, 0.04));
        t.Note(0.22, 0.1, N(88), Wave.Sine, 0.4, Envelope.Perc(0.002, 0.1));
        Sparkle(t, 0.24, 0.35, 6, "merge");
        return t;
    }

    public static Track Eff_UnlockPlaneNumber()
    {
        var t = New(nameof(Eff_UnlockPlaneNumber), 0.65);
        Click(t, 0, 0.6);
        t.Note(0.06, 0.08, N(88), Wave.Sine, 0.45, Envelope.Perc(0.002, 0.12));
        t.Note(0.16, 0.1, N(91), Wave.Sine, 0.45, Envelope.Perc(0.002, 0.16));
        return t;
    }

    public static Track Eff_FreeBounsUp()
    {
        var t = New(nameof(Eff_FreeBounsUp), 0.9);
        double[] notes = { 67, 69, 72, 74, 76, 79, 81, 84 };
        for (var i = 0; i < notes.Length; i++)
            t.Note(i * 0.055, 0.045, N(notes[i]), Wave.Square, 0.28, Envelope.Adsr(0.002, 0.03, 0.5, 0.04));
        // Starts at 8 * 0.055, the slot after the eighth note. It uses Tone with equal start and
        // end pitches because a steady note with vibrato needs Tone's two trailing arguments.
        t.Tone(0.44, 0.2, N(88), N(88), Wave.Pulse, 0.3, Envelope.Adsr(0.005, 0.05, 0.7, 0.2), 7, 0.02);
        return t;
    }

    public static Track Eff_shouqiang()
    {
        var t = New(nameof(Eff_shouqiang), 0.45);
        t.Noise(0, 0, 0.9, Envelope.Perc(0.0005, 0.012), 7000, 3000, highPass: true);
        t.Tone(0, 0, 180, 45, Wave.Sine, 0.8, Envelope.Perc(0.001, 0.05));
        // Enters 5 ms after the high-passed crack so the sharp front stands clear, then its filter
        // falls from 2200 to 300 for a darkening tail.
        t.Noise(0.005, 0, 0.6, Envelope.Perc(0.002, 0.07), 2200, 300);
        return t;
    }

    public static Track Eff_Win()
    {
        var t = New(nameof(Eff_Win), 1.7);
        // One envelope can serve all six notes because its fields are readonly and Gain keeps no
        // state between calls.
        var lead = Envelope.Adsr(0.005, 0.05, 0.7, 0.05);
        t.Note(0.00, 0.09, N(67), Wave.Square, 0.3, lead);
        t.Note(0.12, 0.09, N(67), Wave.Square, 0.3, lead);
        t.Note(0.24, 0.09, N(67), Wave.Square, 0.3, lead);
        t.Note(0.36, 0.30, N(72), Wave.Square, 0.3, lead);
        t.Note(0.72, 0.12, N(70), Wave.Square, 0.3, lead);
        t.Note(0.86, 0.12, N(74), Wave.Square, 0.3, lead);
        // The final note, its chord and the noise splash all start at 1.0; shift them together.
        // The held parts end at 1.0 + 0.45 + 0.2 = 1.65, inside the 1.7 track.
        t.Tone(1.0, 0.45, N(72), N(72), Wave.Square, 0.32, Envelope.Adsr(0.005, 0.1, 0.7, 0.2), 6, 0.012);
        foreach (var n in new double[] { 48, 55, 60, 64 })
            t.Note(1.0, 0.45, N(n), Wave.Triangle, 0.18, Envelope.Adsr(0.01, 0.1, 0.7, 0.2));
        t.Noise(1.0, 0, 0.25, Envelope.Perc(0.001, 0.25), 8000, 5000, highPass: true);
        return t;
    }

    public static Track Eff_Death()
    {
        var t = New(nameof(Eff_Death), 1.0);
        t.Tone(0, 0.75, 620, 130, Wave.Square, 0.35, Envelope.Adsr(0.005, 0.1, 0.8, 0.15), 9, 0.05);
        // Both ends are half of the sweep above (620 to 310, 130 to 65), so it stays an octave
        // below all the way down.
        t.Tone(0, 0.75, 310, 65, Wave.Triangle, 0.3, Envelope.Adsr(0.005, 0.1, 0.8, 0.15));
        return t;
    }

    public static Track Eff_LoadBullet()
    {
        var t = New(nameof(Eff_LoadBullet), 0.45);
        Click(t, 0, 0.7);
        t.Noise(0.04, 0.1, 0.25, Envelope.Adsr(0.01, 0.05, 0.6, 0.03), 1500, 4000);
        // The rising slide ends at 0.04 + 0.1 + 0.03 = 0.17, leaving a short silence that sets off
        // this second, louder click.
        Click(t, 0.2, 0.9);
        t.Tone(0.2, 0, 900, 600, Wave.Square, 0.25, Envelope.Perc(0.001, 0.02));
        return t;
    }

    public static Track Eff_Fail()
    {
        var t = New(nameof(Eff_Fail), 1.35);
        // Held 0.2 plus release 0.06 equals the 0.26 spacing, so each of the three notes dies just
        // as the next begins.
        var env = Envelope.Adsr(0.01, 0.08, 0.7, 0.06);
        t.Note(0.00, 0.2, N(67), Wave.Saw, 0.3, env);
        t.Note(0.26, 0.2, N(66), Wave.Saw, 0.3, env);
        t.Note(0.52, 0.2, N(65), Wave.Saw, 0.3, env);
        // Continues the semitone steps 67, 66, 65 to 64, then sags 0.7 of a semitone. It ends at
        // 0.78 + 0.38 + 0.18 = 1.34, just inside 1.35.
        t.Tone(0.78, 0.38, N(64), N(63.3), Wave.Saw, 0.32, Envelope.Adsr(0.01, 0.1, 0.7, 0.18), 6, 0.025);
        return t;
    }

    public static Track ChestExplode()
    {
        var t = New(nameof(ChestExplode), 0.9);
        t.Tone(0, 0, 420, 90, Wave.Sine, 0.8, Envelope.Perc(0.001, 0.05));
        t.Noise(0, 0, 0.7, Envelope.Perc(0.001, 0.08), 5000, 500);
        Sparkle(t, 0.06, 0.6, 12, "chest");
        t.Note(0.1, 0.2, N(84), Wave.Triangle, 0.25, Envelope.Perc(0.003, 0.15));
        t.Note(0.1, 0.2, N(88), Wave.Triangle, 0.2, Envelope.Perc(0.003, 0.15));
        return t;
    }

    public static Track PutPlane()
    {
        var t = New(nameof(PutPlane), 0.22);
        t.Tone(0, 0, 190, 60, Wave.Sine, 0.9, Envelope.Perc(0.001, 0.035));
        t.Noise(0, 0, 0.35, Envelope.Perc(0.001, 0.02), 1200, 400);
        return t;
    }

    public static Track SpeedUp()
    {
        var t = New(nameof(SpeedUp), 0.75);
        // The 0.2 attack makes the noise swell as its filter opens; it and the saw sweep both fade
        // out at 0.45 + 0.2 = 0.65.
        t.Noise(0, 0.45, 0.45, Envelope.Adsr(0.2, 0.1, 0.8, 0.2), 300, 6500);
        t.Tone(0, 0.45, 200, 1200, Wave.Saw, 0.18, Envelope.Adsr(0.1, 0.1, 0.8, 0.2));
        return t;
    }

    public static Track Speedx2()
    {
        var t = New(nameof(Speedx2), 0.5);
        t.Tone(0.00, 0.08, 500, 1000, Wave.Square, 0.3, Envelope.Adsr(0.003, 0.03, 0.7, 0.04));
        // Each sweep climbs one octave, and this one starts 1.5 times higher than the first, so
        // the pair reads as two rising steps.
        t.Tone(0.16, 0.12, 750, 1500, Wave.Square, 0.3, Envelope.Adsr(0.003, 0.03, 0.7, 0.08));
        return t;
    }

    public static Track Unlock()
    {
        var t = New(nameof(Unlock), 0.55);
        Click(t, 0, 0.6);
        Click(t, 0.07, 0.8);
        t.Note(0.12, 0.08, N(84), Wave.Sine, 0.4, Envelope.Perc(0.002, 0.08));
        t.Note(0.2, 0.12, N(91), Wave.Sine, 0.45, Envelope.Perc(0.002, 0.14));
        return t;
    }

    public static Track Eff_fangqi()
    {
        var t = New(nameof(Eff_fangqi), 0.55);
        t.Note(0.0, 0.12, N(64), Wave.Triangle, 0.5, Envelope.Adsr(0.005, 0.05, 0.7, 0.05));
        t.Note(0.18, 0.2, N(60), Wave.Triangle, 0.5, Envelope.Adsr(0.005, 0.08, 0.6, 0.12));
        return t;
    }

    public static Track Eff_fanpai()
    {
        var t = New(nameof(Eff_fanpai), 0.3);
        t.Noise(0, 0.06, 0.6, Envelope.Adsr(0.01, 0.04, 0.3, 0.05), 1500, 6000);
        // The tick lands at 0.09, while the noise is in its release (0.06 to 0.11), so the swish
        // seems to end in a snap.
        t.Tone(0.09, 0, 1800, 1400, Wave.Triangle, 0.3, Envelope.Perc(0.001, 0.012));
        return t;
    }

    public static Track Eff_gangling()
    {
        var t = New(nameof(Eff_gangling), 1.3);
        Bell(t, 0, N(84), 0.7, 0.25);
        // The 4 ms delay keeps the two strikes from starting on the same instant while still
        // sounding as one hit.
        Bell(t, 0.004, N(91), 0.3, 0.2);
        return t;
    }

    public static Track Eff_hit()
    {
        var t = New(nameof(Eff_hit), 0.22);
        t.Tone(0, 0, 220, 55, Wave.Sine, 0.9, Envelope.Perc(0.001, 0.035));
        t.Noise(0, 0, 0.6, Envelope.Perc(0.0005, 0.012), 4000, 1200);
        return t;
    }

    public static Track Eff_jiangli()
    {
        var t = New(nameof(Eff_jiangli), 1.1);
        double[] notes = { 72, 76, 79, 83, 84 };
        for (var i = 0; i < notes.Length; i++)
            t.Note(i * 0.06, 0.08, N(notes[i]), Wave.Triangle, 0.35, Envelope.Perc(0.002, 0.12));
        Bell(t, 0.3, N(96), 0.35, 0.2);
        Sparkle(t, 0.3, 0.55, 8, "reward");
        return t;
    }

    public static Track Eff_paobuji()
    {
        var t = New(nameof(Eff_paobuji), 1.25);
        t.Tone(0, 1.05, 58, 62, Wave.Saw, 0.16, Envelope.Adsr(0.08, 0.1, 0.9, 0.12), 12, 0.02);
        t.Tone(0, 1.05, 116, 124, Wave.Triangle, 0.12, Envelope.Adsr(0.08, 0.1, 0.9, 0.12));
        for (var i = 0; i < 6; i++)
        {
            // Six thumps 0.19 apart run from 0.05 to 1.0, and the last is silent by about 1.21,
            // after the engine-like tones end at 1.17.
            var at = 0.05 + i * 0.19;
            t.Tone(at, 0, 150, 70, Wave.Sine, 0.6, Envelope.Perc(0.001, 0.03));
            t.Noise(at, 0, 0.25, Envelope.Perc(0.001, 0.015), 1500, 700);
        }
        return t;
    }

    public static Track Eff_PoolUp()
    {
        var t = New(nameof(Eff_PoolUp), 0.65);
        var rng = new Rng("bubbles");
        for (var i = 0; i < 7; i++)
        {
            // The range climbs 60 per bubble, from 300-550 to 660-910, but the random part is
            // wider than the step, so a bubble may sound lower than the one before.
            var f = 300 + rng.NextDouble() * 250 + i * 60;
            t.Tone(i * 0.06 + rng.NextDouble() * 0.02, 0.02, f, f * 2.2, Wave.Sine, 0.5, Envelope.Perc(0.002, 0.03));
        }
        return t;
    }

    public static Track Eff_qiche()
    {
        var t = New(nameof(Eff_qiche), 1.3);
        t.Tone(0, 0.6, 60, 150, Wave.Saw, 0.3, Envelope.Adsr(0.05, 0.1, 0.9, 0.1), 25, 0.08);
        t.Tone(0, 0.6, 30, 75, Wave.Square, 0.15, Envelope.Adsr(0.05, 0.1, 0.9, 0.1), 25, 0.08);
        var horn = Envelope.Adsr(0.01, 0.05, 0.8, 0.06);
        // The sweeps end at 0.7, before the first blast. That blast ends at 0.78 + 0.12 + 0.06 =
        // 0.96, leaving a short gap before 0.98 that separates the two.
        foreach (var (at, len) in new[] { (0.78, 0.12), (0.98, 0.22) })
        {
            t.Note(at, len, 415, Wave.Square, 0.2, horn);
            t.Note(at, len, 523, Wave.Square, 0.2, horn);
        }
        return t;
    }

    public static Track Eff_shabao()
    {
        var t = New(nameof(Eff_shabao), 0.4);
        t.Tone(0, 0, 130, 45, Wave.Sine, 1.0, Envelope.Perc(0.001, 0.06));
        t.Noise(0, 0, 0.5, Envelope.Perc(0.002, 0.05), 900, 250);
        return t;
    }

    public static Track Eff_sishen()
    {
        var t = New(nameof(Eff_sishen), 1.6);
        t.Tone(0, 1.2, 55, 52, Wave.Saw, 0.22, Envelope.Adsr(0.15, 0.2, 0.8, 0.25), 3, 0.01);
        // Sits about 3 Hz above the tone before it from start to end (58.3 against 55, 55 against
        // 52), so the two beat slowly. Matching the pitches would lose that throb.
        t.Tone(0, 1.2, 58.3, 55, Wave.Saw, 0.2, Envelope.Adsr(0.15, 0.2, 0.8, 0.25), 3.3, 0.01);
        // A warning wail over the drone: two slow alarm sweeps.
        t.Tone(0.1, 0.5, 440, 660, Wave.Triangle, 0.22, Envelope.Adsr(0.05, 0.1, 0.9, 0.1));
        // The first sweep ends at 0.1 + 0.5 + 0.1 = 0.7, so this one follows with no overlap; its
        // longer release lets the wail trail off.
        t.Tone(0.7, 0.5, 440, 660, Wave.Triangle, 0.22, Envelope.Adsr(0.05, 0.1, 0.9, 0.2));
        t.Noise(0, 1.0, 0.2, Envelope.Adsr(0.3, 0.2, 0.7, 0.3), 3000, 200);
        return t;
    }

    public static Track Eff_Win2()
    {
        var t = New(nameof(Eff_Win2), 1.0);
        double[] notes = { 72, 76, 79 };
        for (var i = 0; i < notes.Length; i++)
            t.Note(i * 0.09, 0.07, N(notes[i]), Wave.Pulse, 0.3, Envelope.Adsr(0.003, 0.04, 0.6, 0.04));
        // The run's last note ends at 0.18 + 0.07 + 0.04 = 0.29, just before this chord. Four
        // square waves sound together, hence 0.14 apiece.
        foreach (var n in new double[] { 72, 76, 79, 84 })
            t.Note(0.3, 0.35, N(n), Wave.Square, 0.14, Envelope.Adsr(0.005, 0.1, 0.6, 0.2));
        return t;
    }

    public static Track Eff_zhansha()
    {
        var t = New(nameof(Eff_zhansha), 0.6);
        t.Noise(0, 0.1, 0.7, Envelope.Adsr(0.02, 0.05, 0.5, 0.06), 1500, 9000, highPass: true);
        t.Tone(0.14, 0, 200, 50, Wave.Sine, 0.9, Envelope.Perc(0.001, 0.06));
        t.Noise(0.14, 0, 0.5, Envelope.Perc(0.001, 0.04), 3000, 500);
        return t;
    }

    public static Track Eff_laohuji()
    {
        var t = New(nameof(Eff_laohuji), 1.6);
        var at = 0.0;
        var gap = 0.045;
        // The gap widens by 8% per tick, so the ticking slows like a wheel: starts are 0, 0.045,
        // 0.094 and so on. Thirteen ticks fit, the last at about 0.854 and silent before the bells
        // at 0.95.
        while (at < 0.9)
        {
            t.Tone(at, 0, 2400, 2000, Wave.Square, 0.2, Envelope.Perc(0.0005, 0.008));
            at += gap;
            gap *= 1.08;
        }
        for (var i = 0; i < 3; i++) Bell(t, 0.95 + i * 0.14, N(88 + i * 4), 0.35, 0.14);
        return t;
    }

    // ---- shared pieces ----

    /// <summary>A coin: a short high note that jumps up a fourth.</summary>
    private static void Coin(Track t, double at, double amp, double transpose = 0)
    {
        // Held 0.04 plus release 0.01 ends this note exactly where the next one starts, 0.05
        // later.
        t.Note(at, 0.04, N(83 + transpose), Wave.Square, amp * 0.4, Envelope.Adsr(0.001, 0.02, 0.6, 0.01));
        t.Note(at + 0.05, 0.05, N(88 + transpose), Wave.Square, amp * 0.4, Envelope.Perc(0.001, 0.08));
    }

    /// <summary>A struck bell: inharmonic partials with long decays.</summary>
    private static void Bell(Track t, double at, double freq, double amp, double decay)
    {
        // Must have as many entries as gains, since one index reads both. The non-integer ratios
        // are what give a metallic rather than a flute-like tone.
        double[] ratios = { 1, 2.76, 5.4, 8.93 };
        // These sum to 1.82, so amp is the level of the lowest partial, not of the whole bell.
        double[] gains = { 1, 0.45, 0.25, 0.12 };
        // Higher partials fade sooner: with decay 0.25 the four decays are about 0.25, 0.156,
        // 0.114 and 0.089. The held time is 0 because Perc ignores it.
        for (var i = 0; i < ratios.Length; i++)
            t.Note(at, 0, freq * ratios[i], Wave.Sine, amp * gains[i], Envelope.Perc(0.001, decay / (1 + i * 0.6)));
    }

    /// <summary>
    /// Layers a high-passed noise tick, silent after 0.029 seconds, with a quieter falling square
    /// blip that lasts 0.043 and gives the click some pitch.
    /// </summary>
    private static void Click(Track t, double at, double amp)
    {
        t.Noise(at, 0, amp, Envelope.Perc(0.0003, 0.004), 5000, 5000, highPass: true);
        t.Tone(at, 0, 1400, 900, Wave.Square, amp * 0.25, Envelope.Perc(0.0005, 0.006));
    }

    /// <summary>
    /// Noise whose filter closes from 3000 to 120 covers a sine dropping from 110 to 35. Both take
    /// the full amp, so their peaks can add up to twice that value.
    /// </summary>
    private static void Boom(Track t, double at, double amp)
    {
        t.Noise(at, 0, amp, Envelope.Perc(0.002, 0.18), 3000, 120);
        t.Tone(at, 0, 110, 35, Wave.Sine, amp, Envelope.Perc(0.002, 0.12));
    }

    /// <summary>Twinkles: short high sine notes scattered over a stretch.</summary>
    private static void Sparkle(Track t, double at, double span, int count, string seed)
    {
        // A generator of its own means twinkles don't disturb the caller's draws. Reusing a seed
        // repeats the same pitches and relative timing, scaled to span.
        var rng = new Rng(seed);
        // Starts fall in [at, at + span) in no sorted order, and each note rings 0.281 seconds
        // beyond its start, so leave room after the span. Pitches run from 91 to 102.
        for (var i = 0; i < count; i++)
            t.Note(at + rng.NextDouble() * span, 0, N(91 + rng.Next(12)), Wave.Sine, 0.18, Envelope.Perc(0.001, 0.04));
    }
}
