using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Brackenrow.Content;
using YamlDotNet.Serialization;

namespace Brackenrow.Desktop;

/// <summary>Does on the other cores what would otherwise hold up the launch, or the frame that first needs it.</summary>
public static class HeadStart
{
    /// <summary>It is all done by then, with the opening shot still on screen.</summary>
    public const int Frames = 90;

    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Has the runtime note what this launch compiles, libraries included, and compile ahead what the last one did. Not on a disk
    /// that is nearly full, whose room the save needs.
    /// </summary>
    public static void RepeatLastLaunch(string profileFolder)
    {
        if (DiskRoom.IsShort(profileFolder))
        {
            DiskRoom.FreeExpendable(profileFolder);
            return;
        }

        ProfileOptimization.SetProfileRoot(profileFolder);
        ProfileOptimization.StartProfile(DiskRoom.LaunchProfile);
    }

    /// <summary>
    /// The table and settings readers take longer to compile than to read what the launch gives them. Run once on another core while
    /// the window opens, they are ready when the launch needs them.
    /// </summary>
    public static void WarmUpReaders()
    {
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try
            {
                CsvRecords.Read("key,\"a, b\"\n\ncount , 2\n");
                new DeserializerBuilder().IgnoreUnmatchedProperties().Build().Deserialize<Sample>("Name: sample\nCount: 2\nIgnored: x\n");
            }
            catch (Exception failure) when (failure is not OutOfMemoryException)
            {
                // Only time is lost: a reader that fails here fails again where the launch uses it, and is reported there.
            }
        });
    }

    /// <summary>Compiles the game's own methods, without running any.</summary>
    public static void CompileGame()
    {
        foreach (var project in (Type[])[typeof(MainScene), typeof(GameApplication), typeof(Runtime)])
            Task.Run(() => Array.ForEach(project.Assembly.GetTypes(), Compile));
    }

    /// <summary>Reads the stage's pictures: first those on show, then those of the closed windows.</summary>
    public static void ReadSprites()
    {
        var images = Stage.FindAll<Image>(includeInactive: true).OrderByDescending(image => image.IsLive);
        var sprites = images.Select(image => image.Sprite).OfType<Sprite>().Distinct().ToList();
        Task.Run(() => sprites.ForEach(sprite => SpriteRaster.PictureOf(sprite)));
    }

    /// <summary>
    /// A launch leaves some 50 MB of garbage, which the quiet play after it would never get collected. Minimising hands memory back
    /// the same way.
    /// </summary>
    public static void TidyUp()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.ReturnFreedMemory();
    }

    private static void Compile(Type type)
    {
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        {
            if (method is { IsAbstract: false, ContainsGenericParameters: false } && !IsRecordBoilerplate(method))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    private sealed class Sample
    {
        public string Name { get; set; } = "";

        public int Count { get; set; }
    }

    private static bool IsRecordBoilerplate(MethodBase method) =>
        method.Name is "ToString" or "PrintMembers" or "Equals" or "GetHashCode" or "Deconstruct" or "op_Equality" or "op_Inequality";
}
