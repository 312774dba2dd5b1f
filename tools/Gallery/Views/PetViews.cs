/*
 * Follows the pet from its cage to its work by setting player data and positions and then running
 * the game until the wanted state appears. The shots of the first view depend on their order: the
 * cage has to burst before the pet is fetched from CageStatus and watched. A second view lines up
 * beaver clips frozen partway, and a third brings in the businessman's bag and opens its window.
 */
namespace Brackenrow.Gallery;

/// <summary>The pet in its cage and at work, and the businessman's bag.</summary>
internal static class PetViews
{
    private static PlayerData Data => GameApplication.App.playerData;

    [View("pet")]
    private static void Pet(Studio studio)
    {
        Data.ForestLevel = 2;
        studio.PutPlayerAt(MapPlan.Cage.Center + new Vector3(2.2f, 0, -3));
        CageStatus.RevealIfDue();
        studio.RunFor(4);
        studio.Shoot("caged");

        // The large amount lets the first blow land without bursting the cage; 1 then makes the
        // next blow the last.
        Data.Cagehp = 6_000_000;
        studio.PutPlayerAt(MapPlan.Cage.Center + new Vector3(1.5f, 0, -0.6f));
        RunUntil(() => Data.Cagehp < 6_000_000, "hit", after: 0.15f);
        Data.Cagehp = 1;
        RunUntil(() => Data.Cagehp <= 0, "burst", after: 0.4f);

        var pet = CageStatus.pet!.Get<PetAnv>();
        RunUntil(() => pet.pet == PetAnv.PetNav.ATK, "felling", after: 0.3f, watch: pet.Node);
        studio.PutPlayerAt(MapPlan.PetHome + new Vector3(-2.4f, 0, -1));
        RunUntil(() => pet.pet == PetAnv.PetNav.TjIde, "unloading", after: 0.45f);

        // Steps until isDone holds or 3600 steps have passed, then waits for the given seconds to
        // reach the telling moment. The shot is taken in either case. The watched node's position
        // is read after the wait, because the node may have moved meanwhile.
        void RunUntil(Func<bool> isDone, string shot, float after, Node? watch = null)
        {
            for (var steps = 0; steps < 3600 && !isDone(); steps++)
                studio.Step();

            studio.RunFor(after);
            if (watch is not null)
                studio.LookAt(watch.Position);

            studio.Shoot(shot);
        }
    }

    [View("pet-motions", EmptyStage = true)]
    private static void Motions(Studio studio)
    {
        PoseClip[] clips = [BeaverClips.Run, BeaverClips.Sleep, BeaverClips.Seat, .. BeaverClips.Attacks, .. BeaverClips.Idles];
        studio.ShootModels([.. clips.Select(Posed)], turn: 150, sameScale: true);

        Node Posed(PoseClip clip)
        {
            var pet = new Node(clip.Name);
            // Build hands back a node that is shown for the run clip alone.
            BeaverModel.Build(pet).Active = clip.Name == PetTriggers.RunClip;
            var animator = pet.Add<Animator>();
            animator.AddState(clip);
            // Stops 35 percent into the clip, so 0.7 seconds into one of 2 seconds, and holds
            // there while later clips are posed.
            studio.RunFor(clip.Seconds * 0.35f);
            animator.Speed = 0;
            return pet;
        }
    }

    [View("bag")]
    private static void Bag(Studio studio)
    {
        studio.PutPlayerAt(MapPlan.BagLanding + new Vector3(2, 0, -2));
        studio.RunFor(2);
        QZGameController.Instance.carBehavior.Bag.Appear(MapPlan.TruckBay.Center);
        studio.RunFor(2.5f);
        studio.Shoot("landed");
        Data.GemValue = 100;
        studio.Enter(UITrigger.BuildingType.Bag);
        studio.Shoot("window");
    }
}
