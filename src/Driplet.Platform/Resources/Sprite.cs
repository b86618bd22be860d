using System.Numerics;

namespace Driplet.Platform;

/// <summary>A picture resource: its path (without extension) and its size in canvas pixels.</summary>
public sealed class Sprite
{
    public Sprite(string path, Vector2 pixelSize)
    {
        Path = path;
        PixelSize = pixelSize;
    }

    public string Path { get; }
    public Vector2 PixelSize { get; }
    public Vector2 WorldSize => PixelSize / Camera.PixelsPerUnit;

    /// <summary>The host's drawable for this picture, made once and cached.</summary>
    public object? HostTexture { get; set; }

    public override string ToString() => Path;
}

/// <summary>A sound resource: its path and its length in seconds.</summary>
public sealed class AudioClip
{
    public AudioClip(string path, float length)
    {
        Path = path;
        Length = length;
    }

    public string Path { get; }
    public float Length { get; }

    /// <summary>The host's sound for this clip, made once and cached.</summary>
    public object? HostSound { get; set; }

    public override string ToString() => Path;
}
