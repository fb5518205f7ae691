// With only a folder, it writes preferences until a test kills it, printing each number once its write has returned.
// With "once" and settings such as "coins=5" after it, it prints what it read as "key=value" lines, makes the settings
// and closes the store, so that a test can launch the game's saves as another user.
using System.Globalization;

using var store = SqlitePreferenceStore.Open(args[0], Console.Error.WriteLine);
if (args is [_, "once", .. var settings])
{
    foreach (var (key, value) in store.All.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{key}={value}"));
    foreach (string setting in settings)
    {
        string[] parts = setting.Split('=', 2);
        store.Set(parts[0], int.Parse(parts[1], CultureInfo.InvariantCulture));
    }
    return;
}
for (int i = 0; i < 1_000_000; i++)
{
    store.Set($"key{i}", i);
    Console.WriteLine(i);
}
