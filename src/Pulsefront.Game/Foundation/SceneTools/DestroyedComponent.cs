using System.Collections;
using System.Reflection;

namespace Pulsefront.Game.Foundation.SceneTools;

/// <summary>The base of a component that lets go of all it holds when it is destroyed.</summary>
public class DestroyedComponent : Component
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    protected override void Destroyed()
    {
        foreach (var field in GetType().GetFields(OwnFields).Where(static field => !field.FieldType.IsPrimitive))
        {
            (field.GetValue(this) as IDictionary)?.Clear();
            if (field.GetValue(this) is IList { IsReadOnly: false } list)
            {
                list.Clear();
            }
            field.SetValue(this, null);
        }
    }
}
