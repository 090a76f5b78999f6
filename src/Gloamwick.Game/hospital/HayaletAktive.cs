// Anything entering the volume shows the figure (BelirObje).
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;

namespace Gloamwick.Game.Hospital;

public sealed class HayaletAktive : Behaviour
{
    public GameObject BelirObje = null!;

    protected override void OnTriggerEnter(Collider other) => BelirObje.SetActive(true);
}
