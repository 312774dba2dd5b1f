using System.Diagnostics;

namespace Brackenrow.Benchmarks;

/// <summary>The save that is measured: far down every table, with the pet, the robot, the store and all five workshops at work.</summary>
internal static class LateGame
{
    public const string Command = "late-save";

    /// <summary>Leaves the writing to another process, so that this one has compiled and allocated nothing of the game yet.</summary>
    public static Machine NewMachine()
    {
        var machine = new Machine();
        using var writer = Process.Start("dotnet", [typeof(LateGame).Assembly.Location, Command, machine.SavePath]);
        if (!writer.WaitForExit(Patiently.Limit))
            writer.Kill();

        return writer is { HasExited: true, ExitCode: 0 } ? machine : throw new InvalidOperationException("The late game's save could not be written.");
    }

    public static void WriteSave(string path)
    {
        using var machine = new Machine();
        machine.Play(game =>
        {
            game.Advance(0.95f);
            game.Data.TreeExp = 0;
            game.Data.isUnlockPet = game.Data.pet_PetActive = game.Data.isBusinessmanOpen = true;
            game.Data.StoragedWoodValue = game.Data.LogValue = game.Data.CoinValue;
            foreach (var slot in game.Slots)
                (slot.ready, slot.level, slot.h) = (true, game.Data.ForestLevel, game.Tables.treeDataConfs[game.Data.ForestLevel - 1].Blood);
        });
        File.Copy(machine.SavePath, path, overwrite: true);
    }
}
