// The on-screen controls as the game lays them out on a 1920 x 1080 canvas: the move pad at the lower
// left, the look area over the right half, and the fire, reload, jump, run and crouch buttons in a
// cluster at the lower right (run and crouch switch on and off with a press). Labels are English
// until a scene's text table sets them.
using System.Numerics;
using Gloamwick.Engine;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;

namespace Gloamwick.FirstPerson;

public static class TouchControllerBuilder
{
    public const string CanvasName = "TouchController";

    private static readonly Color Plate = new(0.08f, 0.08f, 0.1f, 0.5f);
    private static readonly Color FirePlate = new(0.45f, 0.08f, 0.06f, 0.6f);
    private static readonly ColorBlock Tints = new(Color.White, new Color(1.25f, 1.25f, 1.25f), new Color(2.2f, 2.2f, 2.2f, 1.4f), new Color(0.6f, 0.6f, 0.6f, 0.4f));

    /// <summary>Builds the controls and hands them to the player's input, if given.</summary>
    public static TouchController Build(World world, MobileInput? input = null)
    {
        ArgumentNullException.ThrowIfNull(world);
        var canvas = world.CreateObject(CanvasName);
        canvas.AddComponent<Canvas>();
        var controls = world.CreateObject("Controls");
        controls.transform.SetParent(canvas.transform, false);

        var look = Element(world, controls, "LookPad", Vector2.Zero, Vector2.Zero, Vector2.Zero);
        var lookRect = look.GetComponent<RectTransform>()!;
        lookRect.anchorMin = new Vector2(0.5f, 0);
        lookRect.anchorMax = Vector2.One;
        lookRect.offsetMin = Vector2.Zero;
        lookRect.offsetMax = new Vector2(0, -160);
        // Unseen, as on a phone: the whole right half turns the view.
        Plated(look, Color.Clear);
        var lookPad = look.AddComponent<LookPad>();

        var move = Element(world, controls, "MovePad", Vector2.Zero, new Vector2(90, 90), new Vector2(340, 340));
        Plated(move, new Color(1, 1, 1, 0.1f));
        var knob = Element(world, move, "MoveKnob", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(140, 140));
        knob.AddComponent<Image>().color = new Color(1, 1, 1, 0.3f);
        var movePad = move.AddComponent<MovePad>();
        movePad.knob = knob.GetComponent<RectTransform>();

        var controller = canvas.AddComponent<TouchController>();
        controller.controls = controls;
        controller.movePad = movePad;
        controller.lookPad = lookPad;
        controller.buttons.Add(Action(world, controls, "FireButton", "FIRE", InputActions.Fire, new Vector2(-110, 120), 220, FirePlate, toggle: false));
        controller.buttons.Add(Action(world, controls, "ReloadButton", "RELOAD", InputActions.Reload, new Vector2(-370, 90), 140, Plate, toggle: false));
        controller.buttons.Add(Action(world, controls, "JumpButton", "JUMP", InputActions.Jump, new Vector2(-130, 380), 150, Plate, toggle: false));
        controller.buttons.Add(Action(world, controls, "RunButton", "RUN", InputActions.Run, new Vector2(-360, 280), 140, Plate, toggle: true));
        controller.buttons.Add(Action(world, controls, "CrouchButton", "CROUCH", InputActions.Crouch, new Vector2(-560, 80), 140, Plate, toggle: true));

        if (input is not null)
        {
            input.touchController = controller;
        }

        return controller;
    }

    private static TouchButton Action(World world, GameObject parent, string name, string label, string action, Vector2 fromLowerRight, float size, Color plate, bool toggle)
    {
        var element = Element(world, parent, name, new Vector2(1, 0), fromLowerRight, new Vector2(size, size));
        element.GetComponent<RectTransform>()!.pivot = new Vector2(1, 0);
        Plated(element, plate);
        var caption = Element(world, element, "Label", Vector2.Zero, Vector2.Zero, Vector2.Zero);
        caption.GetComponent<RectTransform>()!.Stretch();
        var text = caption.AddComponent<Text>();
        text.text = label;
        text.fontSize = 30;
        text.alignment = TextAnchor.MiddleCenter;
        text.color = new Color(1, 1, 1, 0.85f);
        var touchButton = element.AddComponent<TouchButton>();
        touchButton.action = action;
        touchButton.toggle = toggle;
        return touchButton;
    }

    /// <summary>A picture the pointer works, tinted brighter while pressed.</summary>
    private static void Plated(GameObject element, Color colour)
    {
        element.AddComponent<Image>().color = colour;
        element.AddComponent<Button>().colors = Tints;
    }

    private static GameObject Element(World world, GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var element = world.CreateObject(name);
        element.transform.SetParent(parent.transform, false);
        var rect = element.AddComponent<RectTransform>();
        rect.anchorMin = rect.anchorMax = anchor;
        rect.pivot = anchor == new Vector2(0.5f, 0.5f) ? anchor : Vector2.Zero;
        rect.anchoredPosition = position;
        rect.sizeDelta = size;
        return element;
    }
}
