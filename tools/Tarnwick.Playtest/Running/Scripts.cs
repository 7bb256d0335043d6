/*
 * Finds by reflection the methods that carry a given mark, sorted by the mark's name. Only what a
 * Script subclass declares itself counts, so an inherited method is listed once, under its
 * declaring class.
 */
using System.Reflection;

namespace Tarnwick.Playtest;

static class Scripts
{
    public static List<(string Name, MethodInfo Method)> Marked<TMark>()
        where TMark : ScriptAttribute =>
        [
            .. from type in typeof(Script).Assembly.GetTypes()
            where type.IsSubclassOf(typeof(Script))
            from method in type.GetMethods(
                BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            )
            let mark = method.GetCustomAttribute<TMark>()
            where mark is not null
            orderby mark.Name
            select (mark.Name, method),
        ];
}
