using Driplet.Platform;

namespace Driplet.Game.Sound;

/// <summary>
/// The place's music gives way to a story's tune and comes back afterwards. Every story that
/// brings its own music (the home talk's stories, the closing story, the ending box) swaps it here.
/// A swap given no place tune goes back to whatever the source was playing when a story began.
/// </summary>
public sealed class MusicSwap(AudioSource music, AudioClip? storyTune, AudioClip? placeTune)
{
    private AudioClip? _placeTune = placeTune;

    /// <summary>Plays the story's tune from its start, looping; without one the place's music plays on.</summary>
    public void ToStory()
    {
        if (_placeTune == null && music.Clip != null && music.Clip != storyTune) _placeTune = music.Clip;
        if (storyTune == null) return;
        PlayFromStart(storyTune);
    }

    /// <summary>
    /// Plays the place's own tune again from its start. With no tune to go back to (a place with no
    /// music of its own) the story's tune plays on.
    /// </summary>
    public void Back()
    {
        if (_placeTune == null) return;
        PlayFromStart(_placeTune);
    }

    private void PlayFromStart(AudioClip tune)
    {
        music.Stop();
        music.Clip = tune;
        music.Loop = true;
        music.Play();
    }
}
