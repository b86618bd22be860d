using Driplet.Platform;

namespace Driplet.Game.Sound;

/// <summary>
/// The place's music gives way to a story's tune and comes back afterwards. Every story that
/// brings its own music (the home talk's stories, the closing story, the ending box) swaps it here.
/// </summary>
public sealed class MusicSwap(AudioSource music, AudioClip? storyTune, AudioClip? placeTune)
{
    /// <summary>Plays the story's tune from its start; without one the place's music plays on.</summary>
    public void ToStory()
    {
        if (storyTune == null) return;
        music.Clip = storyTune;
        music.Play();
    }

    /// <summary>Plays the place's own tune again from its start.</summary>
    public void Back()
    {
        music.Clip = placeTune;
        music.Play();
    }
}
