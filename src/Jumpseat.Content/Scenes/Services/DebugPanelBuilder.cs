/*
 * Builds the debug panel by reflection: a category attribute on a member of DebugOptions is enough
 * to list it. Members are grouped into sections, and the type of each decides its control: a
 * button, a slider or a text field. The controls are bound to DebugOptions.Current as it is when
 * the panel is built.
 */
using System.Reflection;
using CategoryAttribute = System.ComponentModel.CategoryAttribute;
using RangeAttribute = System.ComponentModel.DataAnnotations.RangeAttribute;

namespace Jumpseat.Content;

/// <summary>Lists every member of <see cref="DebugOptions"/> that has a category on the debug panel.</summary>
public static class DebugPanelBuilder
{
    public static void Build(SceneKit kit)
    {
        var panel = DebugPanel.Build(kit.Root.Screen("Debug", Depth.Debug));
        var dialog = panel.Dialog.Root;
        panel.Toggle.Clicked.Add(() => dialog.SetShown(!dialog.IsShown));
        panel.Dialog.Close.Clicked.Add(dialog.Hide);

        // Grouping keeps the order in which categories first turn up, so one that holds only
        // actions comes after those with properties.
        foreach (var category in Categories())
        {
            var section = panel.AddSection(category.Key);
            foreach (var member in category)
                AddEntry(section, member, DebugOptions.Current);
        }
    }

    /// <summary>Properties before actions, each in the order of the source.</summary>
    static IEnumerable<IGrouping<string, MemberInfo>> Categories() =>
        from member in typeof(DebugOptions).GetMembers()
        let category = member.GetCustomAttribute<CategoryAttribute>()
        where category != null
        orderby member is MethodInfo, member.MetadataToken
        group member by category.Category;

    /// <summary>
    /// Delegates are bound once and called without reflection afterwards. An action must therefore
    /// take nothing and return nothing, and a property needs a setter.
    /// </summary>
    static void AddEntry(SceneObject section, MemberInfo member, DebugOptions options)
    {
        var caption = member.Name.Replace('_', ' ');
        switch (member)
        {
            case MethodInfo action:
                DebugPanel.AddAction(section, caption).Clicked.Add(action.CreateDelegate<Action>(options));
                break;
            // Only a range with whole-number bounds matches, and the property itself must be a
            // float, since the boxed value is cast straight to one. Any other property falls to
            // the text case and must be a string.
            case PropertyInfo number when number.GetCustomAttribute<RangeAttribute>() is { Minimum: int min, Maximum: int max }:
                var (slider, shown) = DebugPanel.AddNumber(section, caption);
                slider.SetRange(min, max);
                // The starting value is set before the handlers are added, so filling in the
                // slider does not write back to the options.
                slider.Value = (float)number.GetValue(options)!;
                shown.Text = $"{slider.Value:F1}";
                slider.Changed.Add(value => shown.Text = $"{value:F1}");
                slider.Changed.Add(number.SetMethod!.CreateDelegate<Action<float>>(options));
                break;
            case PropertyInfo text:
                var field = DebugPanel.AddText(section, caption);
                field.Text = (string)text.GetValue(options)!;
                field.Changed.Add(text.SetMethod!.CreateDelegate<Action<string>>(options));
                break;
        }
    }
}
