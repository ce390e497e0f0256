/*
 * Runs the benchmarks whose prefix fits an argument and prints each wanted figure as soon as it is
 * taken.
 */
using System.Reflection;
using Alderwake.Bench;

string[] wanted = args is [] ? [""] : args;
// The prefix is compared both ways: "heavy" runs all that start with it, while "heavy.tip_frame"
// still finds the method marked "heavy.tip", whose other figure the loop below then leaves out.
var benchmarks =
    from type in Assembly.GetExecutingAssembly().GetTypes()
    from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
    let prefix = method.GetCustomAttribute<FiguresAttribute>()?.Prefix
    where prefix is not null && wanted.Any(start => prefix.StartsWith(start) || start.StartsWith(prefix))
    // Memory goes first, or it would be charged for what the others leave in the process.
    orderby prefix != "memory", prefix
    select method.CreateDelegate<Func<IEnumerable<Figure>>>();

int printed = 0;
foreach (var figure in benchmarks.SelectMany(measure => measure()).Where(figure => wanted.Any(figure.Name.StartsWith)))
{
    Console.WriteLine(figure);
    printed++;
}
if (printed == 0)
    Console.Error.WriteLine("No figure's name starts like that.");
return printed == 0 ? 1 : 0;
