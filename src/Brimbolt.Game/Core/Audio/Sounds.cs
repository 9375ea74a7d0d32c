namespace Brimbolt.Game;

/// <summary>The audio manager in short, by the bare names of sounds.</summary>
public static class Sounds
{
    public const string Folder = "PackFolder/Sound/";

    public const string HomeMusic = Folder + "LoopBackGroundMusic_0";
    public const string RunMusic = Folder + "BackGroundMusic";
    public const string ContinueMusic = Folder + "Vorn_Respawn_sound";

    /// <summary>Takes a bare name or a whole path.</summary>
    public static void Play(string name, float volume = 1) =>
        QAudioManager.Instantiate()
            .PlayEffectAudio(name.StartsWith(Folder, StringComparison.Ordinal) ? name : Folder + name, volume);

    /// <summary>The sound of a button.</summary>
    public static void Click() => Play("anniu");

    public static void PlayMusic(string track) => QAudioManager.Instantiate().PlayNewBg(track);
}
