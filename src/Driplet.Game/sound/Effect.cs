using Driplet.Platform;

namespace Driplet.Game.Sound;

/// <summary>The game's one-shot sounds. Each has one clip, "se/&lt;name&gt;Sound".</summary>
public enum Effect
{
    Button,
    Cancel,
    Turn,
    Water,
    Box,
    Food,
    Talk,
    Sticker,
    Cook,
    Spider,
    Tv,
    Book,
    Window,
    Cat,
    Light,
    Bed,
    Star,
    Switch,
    Ball,
    Airplane,
    Foods,
    Pencil,
}

/// <summary>Plays one-shot effects. Components are handed one; tests hand them a recorder.</summary>
public interface IEffects
{
    void Play(Effect effect);
}

/// <summary>
/// The effect player of whatever place is open: found on first use and again once its place has
/// gone, so a component that outlives a place (the home menu) always plays through the current one.
/// This is the one way the game reaches the effect player.
/// </summary>
public sealed class PlaceEffects(Engine engine) : IEffects
{
    private EffectPlayer? _player;

    public void Play(Effect effect)
    {
        _player = EffectPlayer.Find(engine, _player);
        _player?.Play(effect);
    }
}
