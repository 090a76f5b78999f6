// A promotion for another of the maker's games. Its button follows the isOpen flag in every frame
// (OpenClose flips it), and tapping the object that carries the behaviour opens that game's store
// page. The desktop engine has no tap on plain scene objects or pictures, so the carrier is a
// Button whose click the scene binds to OnTap.
using Gloamwick.Engine.Core;

namespace Gloamwick.Game.Services;

public sealed class ReklamButon : Behaviour
{
    public GameObject RekButon = null!;
    public bool isOpen;

    protected override void Update() => RekButon.SetActive(isOpen);

    public void OpenClose() => isOpen = !isOpen;

    /// <summary>The player tapped the promotion: the other game's store page opens.</summary>
    public void OnTap() => OutsidePages.Open(World, OutsidePages.OtherGameStorePage);
}
