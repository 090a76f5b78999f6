// An on-screen button that stands for one of the game's actions (Fire, Reload, Jump, Run, Crouch):
// held while the pointer presses it, or, as a toggle, switched on and off by each press (a single
// mouse pointer cannot hold Run while it steers the move pad). A toggle shows onColor while on.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Input;
using Gloamwick.Engine.UI;

namespace Gloamwick.FirstPerson;

public sealed class TouchButton : TouchControl
{
    public string action = InputActions.Fire;

    public bool toggle;

    public Color onColor = new(0.95f, 0.75f, 0.3f, 0.55f);

    private Image? _image;
    private Color _offColor;
    private bool _down;
    private bool _pressedNow;
    private bool _on;

    /// <summary>The action is held: the pointer presses the button, or the toggle is on.</summary>
    public bool held
    {
        get
        {
            Sample();
            return toggle ? _on : _down;
        }
    }

    /// <summary>The action started this frame.</summary>
    public bool pressed
    {
        get
        {
            Sample();
            return _pressedNow && (!toggle || _on);
        }
    }

    /// <summary>Switches a toggle on or off without a press.</summary>
    public void SetOn(bool on)
    {
        _on = on;
        if (_image is not null)
        {
            _image.color = on ? onColor : _offColor;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        _image = GetComponent<Image>();
        _offColor = _image?.color ?? Color.White;
    }

    protected override void Read()
    {
        var down = PointerPressing;
        _pressedNow = down && !_down;
        _down = down;
        if (toggle && _pressedNow)
        {
            SetOn(!_on);
        }
    }
}
