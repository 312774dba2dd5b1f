/*
 * Writes one source file of typed accessors for each type marked with PersistenceScriptAttribute,
 * below the folder given as the only argument. It exits with 0 on success, 1 on a bad mark or key
 * or a failed write, and 2 on wrong usage.
 */
using System.Reflection;
using Brackenrow.Game;
using QZ.EngineCodeGen;
using ScriptUtil = QZ.EngineCodeGen.ScriptUtil;

if (args is not [var folder])
{
    Console.Error.WriteLine("usage: dotnet run --project tools/SaveAccessors FOLDER");
    Console.Error.WriteLine("Writes the typed accessors of every marked type of save keys below FOLDER.");
    return 2;
}

try
{
    // GetTypesWithAttribute searches only loaded assemblies, so the one that holds the save keys
    // has to be loaded first.
    Assembly.Load(typeof(QZSaveKey).Assembly.GetName());
    foreach (var keys in ScriptUtil.GetTypesWithAttribute<PersistenceScriptAttribute>(inherit: false))
    {
        // The whole text is made before the file is touched, so a key type that fails its checks
        // leaves its old file as it was.
        var text = ScriptUtil.CreateScriptFile(keys).ToString();
        var file = new FileInfo(Path.Combine(folder, keys.GetCustomAttribute<PersistenceScriptAttribute>()!.scriptName));
        // scriptName may contain folders, and they must exist before the write.
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
        Console.WriteLine(file);
    }

    return 0;
}
catch (Exception failure) when (failure is ArgumentException or IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
