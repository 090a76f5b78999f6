// A component whose copy holds references that a walk over its fields cannot see, such as the
// objects and behaviours a button's bound listeners name. Instantiate hands it the map from the
// original hierarchy's objects and components to their copies.
namespace Gloamwick.Engine.Core;

internal interface IRemapOnClone
{
    void RemapReferences(IReadOnlyDictionary<object, object> copies);
}
