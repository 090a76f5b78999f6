// A tuning panel for a fog material: every frame the six parameters go into fogMaterial, and the
// immediate-mode interface draws eight labelled sliders (scale, intensity, alpha, alpha cut, power,
// and the fog colour's red, green and blue) down the left of the window. The desktop renderer does
// not draw this material, so only the numbers change.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.WorldInteraction;

#pragma warning disable CS8981 // the designers' name, as the level files know it
public sealed class exampleSceneScript : Behaviour
#pragma warning restore CS8981
{
    private const float LabelX = 25;
    private const float SliderX = 200;
    private const float Width = 100;
    private const float Height = 30;

    public float scale = 0.6f;

    public float intensity = 0.8f;

    public float alpha = 0.45f;

    public float alphasub = 0.05f;

    public float pow = 1.2f;

    public Color color = new(1f, 0.95f, 0.9f, 1f);

    public Material fogMaterial = null!;

    protected override void Update()
    {
        fogMaterial.SetFloat("_Scale", scale);
        fogMaterial.SetFloat("_Intensity", intensity);
        fogMaterial.SetFloat("_Alpha", alpha);
        fogMaterial.SetFloat("_AlphaSub", alphasub);
        fogMaterial.SetFloat("_Pow", pow);
        fogMaterial.SetColor("_Color", color);
    }

    protected override void OnGUI()
    {
        scale = Row(25, "Scale", scale, 5);
        intensity = Row(50, "Intensity", intensity, 1);
        alpha = Row(75, "Alpha", alpha, 2.5f);
        alphasub = Row(100, "AlphaSub", alphasub, 1);
        pow = Row(125, "Pow", pow, 4);
        color = color with { r = Row(150, "Red", color.r, 1) };
        color = color with { g = Row(175, "Green", color.g, 1) };
        color = color with { b = Row(200, "Blue", color.b, 1) };
    }

    private static float Row(float y, string label, float value, float max)
    {
        GUI.Label(new Rect(LabelX, y, Width, Height), label);
        return GUI.HorizontalSlider(new Rect(SliderX, y, Width, Height), value, 0, max);
    }
}
