/*
 * Finds every concrete Chapter in the assembly by reflection, so a new subclass with a
 * parameterless constructor joins without being listed. The chapters named on the command line, or
 * all of them when none is named, run in name order in one shared window. The exit code is 2 for
 * bad usage, 1 when a chapter reported a problem, and 0 otherwise.
 */
using Jumpseat.Tour;

var chapters = typeof(Chapter).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Chapter)) && !type.IsAbstract)
    .Select(type => (Chapter)Activator.CreateInstance(type)!)
    .OrderBy(chapter => chapter.Name).ToList();

var words = args.ToList();
var size = TakeOption("--size", "1280x720").Split('x');
var drawEveryText = TakeOption("--draw-every", "600");
// Both options must be taken out before this, because the first word left is the folder and the
// others must be chapter names.
if (words is not [var folder, .. var names] || names.Except(chapters.Select(chapter => chapter.Name)).Any()
    || size.Length != 2 || !int.TryParse(size[0], out var width) || !int.TryParse(size[1], out var height)
    || !int.TryParse(drawEveryText, out var drawEvery) || drawEvery < 1)
{
    Console.Error.WriteLine($"usage: tools/tour DIR [--size WxH] [--draw-every FRAMES] [{string.Join('|', chapters.Select(chapter => chapter.Name))}]...");
    return 2;
}

Directory.CreateDirectory(folder);
using var window = GameWindow.Open(width, height);
var problems = chapters.Where(chapter => names.Count == 0 || names.Contains(chapter.Name))
    .SelectMany(chapter => chapter.Run(window, folder, drawEvery).Select(problem => $"{chapter.Name}: {problem}")).ToList();

problems.ForEach(Console.Error.WriteLine);
return problems.Count == 0 ? 0 : 1;

string TakeOption(string option, string absent)
{
    var place = words.IndexOf(option);
    if (place < 0 || place == words.Count - 1)
        return absent;

    var value = words[place + 1];
    words.RemoveRange(place, 2);
    return value;
}
