/*
 * Draws the named pictures into one PNG file, and exits with 2 for wrong arguments, 1 when nothing
 * matches and 0 on success.
 */
using Spinhold.Sheet;

var cell = 160;
if (args.Length is < 2 or > 3 || (args.Length == 3 && !(int.TryParse(args[2], out cell) && cell > 0)))
{
    Console.Error.WriteLine("Usage: sheet CLASS[.MEMBER][,CLASS...] FILE.png [CELL-WIDTH]");
    return 2;
}

// A class and its member may both be named, so repeats are dropped.
var pictures = args[0].Split(',').SelectMany(Families.Find).Distinct().ToList();
if (pictures.Count == 0)
{
    Console.Error.WriteLine($"There are no pictures in {args[0]}.");
    return 1;
}

var file = Path.GetFullPath(args[1]);
Directory.CreateDirectory(Path.GetDirectoryName(file)!);
File.WriteAllBytes(file, ContactSheet.Of(pictures, cell).EncodePng());
Console.WriteLine($"{pictures.Count} pictures in {file}");
return 0;
