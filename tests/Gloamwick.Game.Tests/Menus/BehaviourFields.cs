// Sets up a menu behaviour as a scene builder would: every designer reference gets an object of its
// own, named after the field. Objects start switched off (panels are hidden until opened), labels
// carry a designer text of their own, sound sources hold a one-second clip so that a click shows as
// playing, buttons are interactable.
using System.Reflection;
using Gloamwick.Engine;
using Gloamwick.Engine.Audio;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Tests.Menus;

internal static class BehaviourFields
{
    public static string DesignerText(string field) => "designer " + field;

    /// <summary>Adds the behaviour on an object of its own and fills its references.</summary>
    public static T Place<T>(World world)
        where T : Behaviour, new()
    {
        var behaviour = world.CreateObject(typeof(T).Name).AddComponent<T>();
        Fill(world, behaviour);
        return behaviour;
    }

    public static void Fill(World world, Behaviour behaviour)
    {
        // A behaviour built on a shared base (the game's doors and captures) has designer fields there too.
        for (var type = behaviour.GetType(); type is not null && type != typeof(Behaviour); type = type.BaseType)
        {
            Fill(world, behaviour, type);
        }
    }

    private static void Fill(World world, Behaviour behaviour, Type type)
    {
        foreach (var field in Designed(type))
        {
            var value = Make(world, field.FieldType, field.Name);
            if (value is not null)
            {
                field.SetValue(behaviour, value);
            }
        }
    }

    /// <summary>The designer's fields, as declared.</summary>
    public static IEnumerable<FieldInfo> Designed(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly).OrderBy(f => f.MetadataToken);

    public static T Get<T>(Behaviour behaviour, string field)
        where T : class =>
        (T)behaviour.GetType().GetField(field)!.GetValue(behaviour)!;

    private static object? Make(World world, Type type, string name)
    {
        if (type == typeof(GameObject))
        {
            var panel = world.CreateObject(name);
            panel.SetActive(false);
            return panel;
        }

        if (type == typeof(Text))
        {
            var label = world.CreateObject(name).AddComponent<Text>();
            label.text = DesignerText(name);
            return label;
        }

        if (type == typeof(AudioSource))
        {
            var source = world.CreateObject(name).AddComponent<AudioSource>();
            source.playOnAwake = false;
            source.clip = new AudioClip(name, new float[8000], 8000, 1);
            return source;
        }

        if (type == typeof(Button))
        {
            return world.CreateObject(name).AddComponent<Button>();
        }

        return null;
    }
}
