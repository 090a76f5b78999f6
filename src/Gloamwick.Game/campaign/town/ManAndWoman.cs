// The second switcher of Melisa's and Mike's dialogs: its object's contact with a dialog volume opens
// that dialog's canvas, and the close operations destroy the canvas with its volume, so a dialog
// closed once cannot open again.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.Campaign.Events;

namespace Gloamwick.Game.Campaign.Town;

public sealed class ManAndWoman : Behaviour
{
    public GameObject womanCanvas1 = null!;
    public GameObject womanDialog1 = null!;
    public GameObject womanCanvas2 = null!;
    public GameObject womanDialog2 = null!;
    public GameObject manCanvas1 = null!;
    public GameObject manDialog1 = null!;

    private readonly StationTable _dialogs = new();

    protected override void Awake()
    {
        _dialogs.OnEnter("womanDialog1").Show(() => womanCanvas1);
        _dialogs.OnEnter("womanDialog2").Show(() => womanCanvas2);
        _dialogs.OnEnter("manDialog1").Show(() => manCanvas1);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        _dialogs.Entered(this, other.tag);
    }

    public void WomanCanvasPasif1() => Close(womanCanvas1, womanDialog1);

    public void WomanCanvasPasif2() => Close(womanCanvas2, womanDialog2);

    public void ManCanvasPasif1() => Close(manCanvas1, manDialog1);

    private void Close(GameObject canvas, GameObject volume)
    {
        World.Destroy(canvas);
        World.Destroy(volume);
    }
}
