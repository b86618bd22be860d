namespace Driplet.Platform;

/// <summary>A horizontal slider between <see cref="MinValue"/> and <see cref="MaxValue"/>.</summary>
public sealed class Slider : Component, IPointerHandler
{
    private float _value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool WholeNumbers { get; set; }
    public Action<float>? OnValueChanged { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            float v = Math.Clamp(value, MinValue, MaxValue);
            if (WholeNumbers) v = MathF.Round(v);
            if (v == _value) return;
            _value = v;
            OnValueChanged?.Invoke(v);
        }
    }

    /// <summary>Position of the value along the track, 0 to 1.</summary>
    public float Normalized => MaxValue == MinValue ? 0f : (_value - MinValue) / (MaxValue - MinValue);

    /// <summary>Sets the value without telling listeners (when a controller loads a saved setting).</summary>
    public void SetValueWithoutNotify(float value)
    {
        float v = Math.Clamp(value, MinValue, MaxValue);
        _value = WholeNumbers ? MathF.Round(v) : v;
    }

    public void OnPointerDown() => Drag();
    public void OnPointerUp() => Drag();

    /// <summary>Moves the value to the pointer; the host calls it while the pointer is held.</summary>
    public void Drag()
    {
        Bounds b = Bounds.Of(Object);
        if (b.Size.X <= 0) return;
        float t = (Engine.Input.PointerWorld.X - (b.Centre.X - b.Size.X / 2f)) / b.Size.X;
        Value = MinValue + Math.Clamp(t, 0f, 1f) * (MaxValue - MinValue);
    }
}
