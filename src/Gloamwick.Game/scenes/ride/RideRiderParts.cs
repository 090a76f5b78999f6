// What RideRider made, for the ride's wiring: the rider, his camera, the motorcycle, his hands and the two image effects.
using Gloamwick.Engine.Core;
using Gloamwick.Engine.Rendering;

namespace Gloamwick.Game.Scenes.Ride;

public sealed record RideRiderParts(GameObject Rider, Camera Camera, GameObject Motorcycle, GameObject Hands, GlitchEffect Glitch, PlasmaEffect Plasma);
