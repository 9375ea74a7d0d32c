namespace Brimbolt.Game;

/// <summary>Plays the music on one source, and each effect on a short-lived source of its own.</summary>
public sealed class QAudioManager : Component
{
    private static readonly Slot<QAudioManager> m_audioController =
        new(() => Node.Spawn(nameof(QAudioManager)).Add<QAudioManager>());

    private SoundSource m_player = null!;

    public static QAudioManager Instantiate() => m_audioController.Value;

    /// <summary>Loops a track from its start.</summary>
    public void PlayBgMusic(string bgname)
    {
        m_player.Clip = Load(bgname);
        m_player.Play();
    }

    /// <summary>As <see cref="PlayBgMusic"/>, except that the bare name of the loaded track restarts that one.</summary>
    public void PlayNewBg(string bgname)
    {
        m_player.Clip = m_player.Clip?.Name == bgname ? m_player.Clip : Load(bgname);
        m_player.Play();
    }

    public void StopSound() => m_player.Stop();

    public void PlayEffectAudio(string audioName, float volume = 1)
    {
        if (Load(audioName) is { } clip)
        {
            var source = Node.Add(new SoundSource { Clip = clip, Volume = volume });
            source.Play();
            QCoroutineController.After(QCoroutineType.AUDIO, clip.Length, source.Destroy);
        }
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        m_player = Node.Add(new SoundSource { Loops = true });
    }

    private static SoundClip? Load(string path)
    {
        var clip = QLoadManager.Load<SoundClip>(path);
        if (clip is null)
        {
            Log.Warning($"There is no sound {path}.");
        }

        return clip;
    }
}
