// Makes an object whose behaviour is set up before it wakes, as a scene builder's objects are.
using Gloamwick.Engine;
using Gloamwick.Engine.Core;

namespace Gloamwick.FirstPerson.Tests.Fakes;

internal static class Spawn
{
    public static T With<T>(World world, string name, Action<T> configure, Transform? parent = null) where T : Component, new()
    {
        var gameObject = world.CreateObject(name);
        gameObject.SetActive(false);
        if (parent is not null)
        {
            gameObject.transform.SetParent(parent, false);
        }

        var component = gameObject.AddComponent<T>();
        configure(component);
        gameObject.SetActive(true);
        return component;
    }
}
