// Writes preferences until a test kills it, printing each number once its write has returned.
using var store = SqlitePreferenceStore.Open(args[0], Console.Error.WriteLine);
for (int i = 0; i < 1_000_000; i++)
{
    store.Set($"key{i}", i);
    Console.WriteLine(i);
}
