/*
 * Finds the IShot classes by reflection and runs those whose names match the arguments, or all of
 * them when only a directory is given.
 */
using Limelight.Screenshots;

var shots = typeof(IShot).Assembly.GetTypes()
    .Where(type => type.IsAssignableTo(typeof(IShot)) && !type.IsAbstract)
    .OrderBy(type => type.Name)
    .ToList();
// Without arguments nothing matches, so the usage is printed before args[0] is read.
var chosen = shots.FindAll(
    type => args is [_] || args.Skip(1).Any(name => type.Name.Contains(name, StringComparison.OrdinalIgnoreCase)));
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"Usage: screenshots DIR [NAME...]\nNames: {string.Join(", ", shots.Select(type => type.Name))}");
    return 2;
}

using var studio = new Studio(Directory.CreateDirectory(args[0]).FullName);
var failures = 0;
foreach (var type in chosen)
{
    // One failing shot does not stop the rest; it only turns the exit code to 1.
    try
    {
        studio.Shoot((IShot)Activator.CreateInstance(type)!);
    }
    catch (Exception error)
    {
        Console.Error.WriteLine($"{type.Name} failed: {error}");
        failures++;
    }
}
return failures == 0 ? 0 : 1;
