using System.Numerics;
using Driplet.Platform;

namespace Driplet.Game.Sound;

/// <summary>Keeps a slider's coloured part and its knob where the slider's value is.</summary>
public sealed class SliderView(Slider slider, SceneObject fill, SceneObject knob) : Behaviour
{
    protected override void Start() => Follow();
    protected override void Update() => Follow();

    private void Follow()
    {
        float width = Object.Size.X;
        float t = slider.Normalized;
        float left = -width / 2f;
        fill.Size = new Vector2(width * t, fill.Size.Y);
        fill.SetLocalXY(left + width * t / 2f, 0f);
        knob.SetLocalXY(left + width * t, 0f);
    }
}
