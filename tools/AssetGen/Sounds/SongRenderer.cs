namespace AssetGen.Sounds;

/// <summary>
/// Plays a <see cref="Song"/> into a looping track: drums, bass, arpeggio, pad and a lead melody
/// built from the chords (chord tones on the beats, steps of the scale between them, phrases that
/// repeat every four bars and a close on the tonic). Notes that run past the end wrap to the start.
/// </summary>
public static class SongRenderer
{
    public static Track Render(Song song)
    {
        var t = new Track(song.Seconds, song.Name, loop: true);
        var step = song.StepSeconds;
        for (var bar = 0; bar < song.Bars; bar++)
        {
            var barStart = bar * 16 * step;
            var chord = song.ChordAt(bar);
            Drums(t, song, barStart, step);
            Bass(t, song, barStart, step, chord);
            if (song.ArpAmp > 0) Arp(t, song, barStart, step, chord);
            if (song.PadAmp > 0) Pad(t, song, barStart, step, chord);
            Lead(t, song, bar, barStart, step, chord);
        }
        t.Saturate(1.3);
        t.Normalize(0.8);
        return t;
    }

    /// <summary>MIDI note of a scale degree (any integer, wrapping into octaves) above the root.</summary>
    private static int Degree(Song s, int degree)
    {
        var octave = (int)Math.Floor(degree / 7.0);
        var i = degree - octave * 7;
        return s.Root + octave * 12 + s.Scale[i];
    }

    private static void Drums(Track t, Song s, double barStart, double step)
    {
        for (var i = 0; i < 16; i++)
        {
            var at = barStart + i * step;
            if (Hit(s.Kick, i)) t.Kick(at, 0.8 * s.DrumAmp);
            if (Hit(s.Snare, i)) t.Snare(at, (s.Snare[i] == 'o' ? 0.5 : 0.35) * s.DrumAmp);
            if (Hit(s.Hat, i)) t.Hat(at, 0.12 * s.DrumAmp, open: s.Hat[i] == 'o');
            if (Hit(s.Clap, i)) t.Clap(at, 0.3 * s.DrumAmp);
        }
    }

    private static void Bass(Track t, Song s, double barStart, double step, int chord)
    {
        var root = Degree(s, chord) - 24;
        var hits = 0;
        for (var i = 0; i < 16; i++)
        {
            if (!Hit(s.BassRhythm, i)) continue;
            var len = Gap(s.BassRhythm, i) * step;
            var note = root;
            if (s.BassOctaves) note += hits % 2 == 1 ? 12 : 0;
            else if (hits % 4 == 3) note = Degree(s, chord + 4) - 24;
            t.Note(barStart + i * step, len * 0.8, Track.Midi(note), s.BassWave, s.BassAmp, Envelope.Adsr(0.004, 0.06, 0.7, 0.03));
            hits++;
        }
    }

    private static void Arp(Track t, Song s, double barStart, double step, int chord)
    {
        int[] tones = { 0, 2, 4, 7 };
        var k = 0;
        for (var i = 0; i < 16; i++)
        {
            if (!Hit(s.ArpRhythm, i)) continue;
            var note = Degree(s, chord + tones[k % tones.Length]) + 12;
            t.Note(barStart + i * step, step * 0.5, Track.Midi(note), s.ArpWave, s.ArpAmp, Envelope.Perc(0.002, step * 0.6));
            k++;
        }
    }

    private static void Pad(Track t, Song s, double barStart, double step, int chord)
    {
        foreach (var d in new[] { 0, 2, 4 })
            t.Note(barStart, 16 * step * 0.92, Track.Midi(Degree(s, chord + d) - 12), s.PadWave, s.PadAmp,
                Envelope.Adsr(0.08, 0.2, 0.7, 16 * step * 0.07));
    }

    private static void Lead(Track t, Song s, int bar, double barStart, double step, int chord)
    {
        var rhythm = s.LeadRhythm[bar % s.LeadRhythm.Length];
        var last = bar == s.Bars - 1;
        // Bars four apart draw the same numbers, so phrases come back over new chords.
        var rng = new Rng(s.Name + "/" + (bar % 4));
        var degree = chord + 2 * rng.Next(3);
        for (var i = 0; i < 16; i++)
        {
            if (!Hit(rhythm, i)) continue;
            if (last && i >= 8) break;
            if (i % 4 == 0) degree = NearestChordTone(chord, degree + rng.Next(3) - 1);
            else degree += rng.Next(3) - 1;
            degree = Math.Clamp(degree, -2, 9);
            var len = Gap(rhythm, i) * step;
            t.Tone(barStart + i * step, len * 0.85, Track.Midi(Degree(s, degree)), Track.Midi(Degree(s, degree)), s.LeadWave, s.LeadAmp,
                Envelope.Adsr(0.004, 0.05, 0.7, 0.04), 5.5, s.LeadVibrato);
        }
        if (last)
        {
            var home = Degree(s, 0) + (degree > 4 ? 12 : 0);
            t.Tone(barStart + 8 * step, 7 * step, Track.Midi(home), Track.Midi(home), s.LeadWave, s.LeadAmp,
                Envelope.Adsr(0.004, 0.1, 0.6, step), 5.5, s.LeadVibrato);
        }
    }

    private static int NearestChordTone(int chord, int degree)
    {
        var best = degree;
        var bestDist = int.MaxValue;
        for (var d = degree - 3; d <= degree + 3; d++)
        {
            var rel = ((d - chord) % 7 + 7) % 7;
            if (rel is not (0 or 2 or 4)) continue;
            var dist = Math.Abs(d - degree);
            if (dist < bestDist) { best = d; bestDist = dist; }
        }
        return best;
    }

    private static bool Hit(string pattern, int i) => i < pattern.Length && pattern[i] != '.';

    /// <summary>Steps from a hit to the next hit of the pattern (at most to the bar's end).</summary>
    private static int Gap(string pattern, int i)
    {
        var j = i + 1;
        while (j < 16 && !Hit(pattern, j)) j++;
        return Math.Max(1, Math.Min(j - i, 4));
    }
}
