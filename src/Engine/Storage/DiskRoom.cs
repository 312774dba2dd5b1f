namespace Brackenrow.Engine;

/// <summary>The room that the save keeps for itself on its disk. What the game writes for its own sake gives way to it.</summary>
public static class DiskRoom
{
    /// <summary>Ample for a save, its backup and their temporary copies.</summary>
    public const long Reserve = 4 << 20;

    public const string LaunchProfile = "launch.profile";

    /// <summary>The launch profile while a launch records it, until the launch has run.</summary>
    public const string LaunchProfileRecording = LaunchProfile + ".tmp";

    public const string PreviousLog = "brackenrow.previous.log";

    /// <summary>The game's own files in the data folder that it can do without.</summary>
    private static readonly string[] Expendable = [LaunchProfile, LaunchProfileRecording, PreviousLog];

    /// <summary>Whether writing anything else to the folder's disk would eat into the save's room.</summary>
    public static bool IsShort(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace < Reserve;
        }
        catch (Exception unknown) when (unknown is IOException or ArgumentException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Deletes the files that the game can do without, and answers how many bytes that freed.</summary>
    public static long FreeExpendable(string folder)
    {
        var freed = 0L;
        foreach (var file in Expendable.Select(name => new FileInfo(Path.Combine(folder, name))).Where(file => file.Exists))
        {
            try
            {
                var length = file.Length;
                file.Delete();
                freed += length;
            }
            catch (Exception stuck) when (stuck is IOException or UnauthorizedAccessException)
            {
                // What cannot be deleted frees nothing.
            }
        }

        return freed;
    }
}
