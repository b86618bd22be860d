using System.Numerics;
using Driplet.Platform;

namespace Driplet.Game.Sound;

/// <summary>Keeps a slider's coloured part and its knob where the slider's value is.</summary>
public sealed class SliderView : Behaviour
{
    public Slider? Slider;
    public SceneObject? Fill;
    public SceneObject? Knob;

    protected override void Start() => Follow();
    protected override void Update() => Follow();

    private void Follow()
    {
        if (Slider == null) return;
        float width = Object.Size.X;
        float t = Slider.Normalized;
        float left = -width / 2f;
        if (Fill != null)
        {
            Fill.Size = new Vector2(width * t, Fill.Size.Y);
            Fill.SetLocalXY(left + width * t / 2f, 0f);
        }
        Knob?.SetLocalXY(left + width * t, 0f);
    }
}
