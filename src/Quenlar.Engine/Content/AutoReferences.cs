/*
 * Gives each empty marked member of a component the first candidate that fits its type, or a list
 * of all that fit. Both entry points share one pass, which skips members already filled.
 */
namespace Quenlar.Engine.Content;

/// <summary>Fills a component's empty <see cref="AutoAttribute"/> members.</summary>
internal static class AutoReferences
{
    public static void Fill(Component component) => Fill(component, onlyFromAbove: false);

    /// <summary>For a copy that has just got a parent, which its template lacked.</summary>
    public static void FillFromAbove(Component component) => Fill(component, onlyFromAbove: true);

    private static void Fill(Component component, bool onlyFromAbove)
    {
        foreach (var member in DataMembers.Of(component.GetType()))
        {
            if (member.Search is not { } search || (onlyFromAbove && search != Search.Above) || !member.IsEmptyIn(component))
            {
                continue;
            }

            var itemType = Reflect.ItemType(member.Type);
            var found = Candidates(component, search).Where((itemType ?? member.Type).IsInstanceOfType);
            // When nothing fits, a single member is set to null and a list is made from no items.
            member.Set(component, itemType is null ? found.FirstOrDefault() : Reflect.NewList(member.Type, [.. found]));
        }
    }

    private static IEnumerable<object> Candidates(Component component, Search search)
    {
        var objects = search switch
        {
            Search.Above => component.Object.SelfAndAncestors(),
            Search.Below => component.Object.SelfAndDescendants(),
            _ => [component.Object],
        };
        // The component itself is left out, so a member of its own type cannot refer back to it.
        // On each object the other components come before the transform and the object.
        return objects.SelectMany(each => each.Components.Where(other => other != component).Append<object>(each.Transform).Append(each));
    }
}
