/*
 * Turns a fixed table of named recipes into audio files on disk. WriteAll walks the table in
 * order, runs each recipe to get a Track, levels and fades the tracks that do not loop, has
 * WavWriter encode the samples and writes the bytes under the entry's name. The recipes are
 * delegates, so a sound is synthesised only when the walk reaches its entry. Music entries pass a
 * recipe through SongRenderer, while effect entries name a method that builds the Track itself.
 */
namespace AssetGen.Sounds;

/// <summary>
/// Writes every sound of the game as content/sounds/NAME.wav, 16-bit mono at 22050 Hz: the effects
/// and the looping music tracks. The absent sound "None" has no file.
/// </summary>
public static class SoundGenerator
{
    public const string Folder = "sounds";

    /// <summary>Every sound name with its recipe, in the game's order of sound names.</summary>
    public static readonly IReadOnlyList<(string name, Func<Track> make)> All = new (string, Func<Track>)[]
    {
        ("BGM_battle", () => SongRenderer.Render(MusicRecipes.BGM_battle)),
        ("BGM_jiasu", () => SongRenderer.Render(MusicRecipes.BGM_jiasu)),
        ("BGM_Normal", () => SongRenderer.Render(MusicRecipes.BGM_Normal)),
        ("BGM_Dance", () => SongRenderer.Render(MusicRecipes.BGM_Dance)),
        ("BGM_SpeedUp", () => SongRenderer.Render(MusicRecipes.BGM_SpeedUp)),
        ("Btn_ShopUpgrde", EffectRecipes.Btn_ShopUpgrde),
        ("Btn_ClerkLevel", EffectRecipes.Btn_ClerkLevel),
        ("Btn_Backwards", EffectRecipes.Btn_Backwards),
        ("Btn_OpenUI", EffectRecipes.Btn_OpenUI),
        ("Eff_huanhu", EffectRecipes.Eff_huanhu),
        ("Eff_OneGlod", EffectRecipes.Eff_OneGlod),
        ("Eff_OnePop", EffectRecipes.Eff_OnePop),
        ("Eff_FlyGolds", EffectRecipes.Eff_FlyGolds),
        ("Eff_ExplodeGold", EffectRecipes.Eff_ExplodeGold),
        ("Eff_ExchangePlane", EffectRecipes.Eff_ExchangePlane),
        ("Eff_MergePlane", EffectRecipes.Eff_MergePlane),
        ("Eff_UnlockPlaneNumber", EffectRecipes.Eff_UnlockPlaneNumber),
        ("Eff_FreeBounsUp", EffectRecipes.Eff_FreeBounsUp),
        ("Eff_shouqiang", EffectRecipes.Eff_shouqiang),
        ("Eff_Win", EffectRecipes.Eff_Win),
        ("Eff_Death", EffectRecipes.Eff_Death),
        ("Eff_LoadBullet", EffectRecipes.Eff_LoadBullet),
        ("Eff_Fail", EffectRecipes.Eff_Fail),
        ("ChestExplode", EffectRecipes.ChestExplode),
        ("PutPlane", EffectRecipes.PutPlane),
        ("SpeedUp", EffectRecipes.SpeedUp),
        ("Speedx2", EffectRecipes.Speedx2),
        ("Unlock", EffectRecipes.Unlock),
        ("BGM_Pool", () => SongRenderer.Render(MusicRecipes.BGM_Pool)),
        ("BGM_Jianshenfang", () => SongRenderer.Render(MusicRecipes.BGM_Jianshenfang)),
        ("Eff_fangqi", EffectRecipes.Eff_fangqi),
        ("Eff_fanpai", EffectRecipes.Eff_fanpai),
        ("Eff_gangling", EffectRecipes.Eff_gangling),
        ("Eff_hit", EffectRecipes.Eff_hit),
        ("Eff_jiangli", EffectRecipes.Eff_jiangli),
        ("Eff_paobuji", EffectRecipes.Eff_paobuji),
        ("Eff_PoolUp", EffectRecipes.Eff_PoolUp),
        ("Eff_qiche", EffectRecipes.Eff_qiche),
        ("Eff_shabao", EffectRecipes.Eff_shabao),
        ("Eff_sishen", EffectRecipes.Eff_sishen),
        ("Eff_Win2", EffectRecipes.Eff_Win2),
        ("Eff_zhansha", EffectRecipes.Eff_zhansha),
        ("BGM_Fleet", () => SongRenderer.Render(MusicRecipes.BGM_Fleet)),
        ("Eff_laohuji", EffectRecipes.Eff_laohuji),
        ("BGM_laohuji", () => SongRenderer.Render(MusicRecipes.BGM_laohuji)),
    };

    /// <summary>Writes every sound under <paramref name="contentDir"/>/sounds; returns how many files were written.</summary>
    public static int WriteAll(string contentDir)
    {
        var dir = Path.Combine(contentDir, Folder);
        // Does nothing when the folder is already there, so a rerun overwrites files of the same
        // name and leaves any others in place.
        Directory.CreateDirectory(dir);
        long total = 0;
        foreach (var (name, make) in All)
        {
            var track = make();
            if (!track.Loop)
            {
                // Normalize measures the unfaded peak, and the fade after it can only lower
                // samples, so nothing ends above 0.85. Looping tracks skip both steps: fading
                // their ends would put a dip at each repeat. They keep the level their recipe gave
                // them, and WavWriter clamps what goes beyond full scale.
                track.Normalize(0.85);
                track.FadeEdges();
            }
            var bytes = WavWriter.ToWav(track);
            File.WriteAllBytes(Path.Combine(dir, name + ".wav"), bytes);
            total += bytes.Length;
            // Integer division drops the remainder: one second of sound is 44 + 22050 * 2 = 44144
            // bytes and prints as 43 KiB.
            Console.WriteLine($"  {name,-24} {track.Seconds,6:0.00} s {bytes.Length / 1024,6} KiB");
        }
        Console.WriteLine($"  total {total / 1024} KiB");
        // Equals the number of files written, because an exception from a recipe or a write would
        // have left the method earlier.
        return All.Count;
    }
}
