// The crying ghost: anything entering its volume stops the crying and sends it walking off. Its walk
// (AI_System on NavEnable), its vanishing (GhostCryDes on DestroyEnable) and the body that now bars
// the way (the box collider of BoxCol) come on, the volumes that led here go off, the cry is
// destroyed, its walking sound starts and its animator takes the "walk" trigger.
using Gloamwick.Engine.Animation;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Game.Combat;

namespace Gloamwick.Game.Hospital;

public sealed class GhostCry : Behaviour
{
    public const string WalkTrigger = "walk";

    public GameObject NavEnable = null!;
    public GameObject BoxCol = null!;
    public GameObject CrySound = null!;
    public GameObject GhostSound = null!;
    public GameObject ColliderOne = null!;
    public GameObject ColliderTwo = null!;
    public GameObject DestroyEnable = null!;

    private Animator _animator = null!;

    /// <summary>Sets the animation trigger of that name; the ghost's animations may call it.</summary>
    public void ghost(string direction) => _animator.SetTrigger(direction);

    protected override void Start() => _animator = GetComponent<Animator>()!;

    protected override void OnTriggerEnter(Collider other)
    {
        NavEnable.GetComponent<AI_System>()!.enabled = true;
        DestroyEnable.GetComponent<GhostCryDes>()!.enabled = true;
        BoxCol.GetComponent<BoxCollider>()!.enabled = true;
        ColliderOne.SetActive(false);
        ColliderTwo.SetActive(false);
        Destroy(CrySound);
        GhostSound.SetActive(true);
        _animator.SetTrigger(WalkTrigger);
    }
}
