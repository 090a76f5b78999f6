// The pieces of a player made by PlayerRig, for a scene builder to wire its own behaviours to.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Physics;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.FirstPerson;

public sealed record PlayerParts(
    GameObject player,
    CharacterController controller,
    FirstPersonBody body,
    CameraLook look,
    MobileInput input,
    PlayerDamageHandler health,
    Inventory inventory,
    Camera camera,
    Pistol pistol,
    Shotgun shotgun);
