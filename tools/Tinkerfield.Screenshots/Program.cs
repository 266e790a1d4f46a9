using Tinkerfield.Screenshots;

// Renders the pictures of the documentation from the real game: all of them, or those named after the folder.
var pictures = new Dictionary<string, Func<GameDriver>>
{
    ["title"] = Scenes.Title,
    ["building"] = Scenes.Building,
    ["playing"] = Scenes.Playing,
    ["catalogue"] = CatalogueSheet.Show,
};

if (args is not [var folder, .. var names] || !names.All(pictures.ContainsKey))
{
    Console.Error.WriteLine($"Usage: Tinkerfield.Screenshots FOLDER [{string.Join(" | ", pictures.Keys)}]...");
    return 2;
}

foreach (var name in names.Length > 0 ? names : [.. pictures.Keys])
{
    var path = Path.Combine(folder, name + ".png");
    using var game = pictures[name]();
    game.Screenshot(path);
    Console.WriteLine(path);
}

return 0;
