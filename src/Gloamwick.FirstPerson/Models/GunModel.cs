// A gun's model as its builder hands it back: the node the recoil moves (at the hand, so the gun kicks
// about the wrist), the body under it that holds the parts, the muzzle's and the ejection port's
// places, and for a pump gun the fore-end that racks. A model lying in the world is the same, without
// hands; its builder's Least and Most corners bound every part.
using Gloamwick.Engine.Core;

namespace Gloamwick.FirstPerson.Models;

public sealed record GunModel(Transform Kick, Transform Body, Transform Muzzle, Transform Port, Transform? Pump);
