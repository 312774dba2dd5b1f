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

    /// <summary>Far longer than a launch's profile, which is some 150 kB.</summary>
    private const long MaxProfileLength = 8 << 20;

    /// <summary>The folder of the profile that this launch records, while it does.</summary>
    private static string? recordingIn;

    /// <summary>
    /// Has the runtime note what this launch compiles, libraries included, and compile ahead what the last one did. Not on a disk
    /// that is nearly full, whose room the save needs.
    /// </summary>
    /// <remarks>
    /// The runtime reads the profile as it starts, and writes the new one as the process ends, through whatever stands at the name,
    /// a link or a pipe: so only a plain file of the folder's own is read, and the new one is recorded under a name of its own, to
    /// take the profile's place only once the launch has run (<see cref="EndLaunchProfile"/>). A profile that cannot be used only
    /// makes the launch slower, and is left alone.
    /// </remarks>
    public static void RepeatLastLaunch(string profileFolder)
    {
        if (DiskRoom.IsShort(profileFolder))
        {
            DiskRoom.FreeExpendable(profileFolder);
            return;
        }

        var (profile, recording) = ProfilePaths(profileFolder);
        try
        {
            SafeFiles.RefuseUnlessOwnFile(profile);
            if (new FileInfo(profile) is { Exists: true, Length: > MaxProfileLength } tooLong)
                throw new IOException($"\"{DiskRoom.LaunchProfile}\" is {tooLong.Length >> 20} MB long, far more than a profile.");

            SafeFiles.Remove(recording);
            if (File.Exists(profile))
                File.Move(profile, recording);

            ProfileOptimization.SetProfileRoot(profileFolder);
            ProfileOptimization.StartProfile(DiskRoom.LaunchProfileRecording);
            recordingIn = profileFolder;

            // Read by now: the name is free again for the runtime to make the new profile at.
            if (File.Exists(recording))
                File.Move(recording, profile);
        }
        catch (Exception unusable) when (unusable is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"This launch goes without the last one's profile, which only makes it quicker: {Plain(unusable)}");
        }
    }

    /// <summary>
    /// Ends the profile that <see cref="RepeatLastLaunch"/> began to record. A launch that ran leaves it for the next; one that was
    /// refused leaves none, and the last good one stays as it was.
    /// </summary>
    public static void EndLaunchProfile(bool hasRun)
    {
        if (recordingIn is not { } folder)
            return;

        recordingIn = null;
        var (profile, recording) = ProfilePaths(folder);
        try
        {
            // Whatever came to the name while the game ran is not written through: the runtime makes its file where nothing stands.
            if (SafeFiles.KindOf(recording) is not (FileKind.Missing or FileKind.Folder))
                File.Delete(recording);

            // Written now, and not again as the process ends.
            ProfileOptimization.StartProfile(null);
            if (hasRun && SafeFiles.KindOf(recording) == FileKind.Regular)
                File.Move(recording, profile, overwrite: true);
            else if (SafeFiles.KindOf(recording) != FileKind.Folder)
                File.Delete(recording);
        }
        catch (Exception stuck) when (stuck is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"This launch's profile could not be kept: {stuck.Message}");
        }
    }

    private static (string Profile, string Recording) ProfilePaths(string folder) =>
        (Path.Combine(folder, DiskRoom.LaunchProfile), Path.Combine(folder, DiskRoom.LaunchProfileRecording));

    private static string Plain(Exception unusable) => unusable is NotAFileException odd
        ? $"\"{Path.GetFileName(odd.FilePath)}\" is {NotAFileException.DescribeOwn(odd.Kind)}, not a file. Move it away to have the profile again."
        : unusable.Message;

    /// <summary>
    /// The table and settings readers take longer to compile than to read what the launch gives them. Run once on another core while
    /// the window opens, they are ready when the launch needs them.
    /// </summary>
    public static void WarmUpReaders()
    {
        Background.Run(() =>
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
            Background.Run(() => Array.ForEach(project.Assembly.GetTypes(), Compile));
    }

    /// <summary>Reads the stage's pictures: first those on show, then those of the closed windows.</summary>
    public static void ReadSprites()
    {
        var images = Stage.FindAll<Image>(includeInactive: true).OrderByDescending(image => image.IsLive);
        var sprites = images.Select(image => image.Sprite).OfType<Sprite>().Distinct().ToList();
        Background.Run(() => sprites.ForEach(sprite => SpriteRaster.PictureOf(sprite)));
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
            // A delegate's methods are the runtime's own, and it has no code to compile for them ahead.
            if (method is { IsAbstract: false, ContainsGenericParameters: false } && !IsRecordBoilerplate(method)
                && (method.MethodImplementationFlags & MethodImplAttributes.Runtime) == 0)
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
