// Hands a text controller its labels the way the menu's layout names them: every public label field
// of the controller gets the label of the same name found under the given interface roots, shown or
// not. Done once while the scene is built; a label missing from the layout leaves its field empty,
// which the menu's scene test reports.
using System.Reflection;
using Gloamwick.Engine.Core;
using Gloamwick.Engine.UI;

namespace Gloamwick.Game.Scenes.Menu;

internal static class LabelWiring
{
    public static void ByName(Behaviour controller, params GameObject[] roots)
    {
        foreach (var field in controller.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType != typeof(Text))
            {
                continue;
            }

            for (var i = 0; i < roots.Length; i++)
            {
                if (Find(roots[i].transform, field.Name) is { } label)
                {
                    field.SetValue(controller, label);
                    break;
                }
            }
        }
    }

    private static Text? Find(Transform at, string name)
    {
        if (at.gameObject.name == name && at.gameObject.GetComponent<Text>() is { } label)
        {
            return label;
        }

        for (var i = 0; i < at.childCount; i++)
        {
            if (Find(at.GetChild(i), name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
