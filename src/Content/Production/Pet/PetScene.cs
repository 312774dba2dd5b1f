/*
 * Sets up the template for the pet's wood, then the lodge, the pet and last the cage, which needs
 * the finished pet for its PetObj. The pet's components share one animator, and its behaviour
 * starts disabled. QZMapManager and QZGameController have to be on the stage before Build runs,
 * since AddPet looks both up and uses them at once.
 */
namespace Brackenrow.Content;

/// <summary>The pet, its lodge and its cage. Needs the forest and the player built.</summary>
public static class PetScene
{
    /// <summary>
    /// The size stays full for the first half of a spark's life and then shrinks to nothing, so no
    /// spark vanishes abruptly.
    /// </summary>
    private static readonly ParticleEffect Sparks = new()
    {
        Burst = 14,
        Sprite = Skins.Sparkle,
        Colors = [Palette.Highlight, Color.White],
        Extent = new Vector3(0.7f),
        Speed = (2.5f, 5),
        Gravity = 6,
        Life = (0.3f, 0.48f),
        Size = (0.3f, 0.55f),
        SizeOverLife = [1, 1, 0],
    };

    public static void Build(UiRoot ui, QZResources resources)
    {
        resources.woodResForPet = new Template(() =>
            Kit.Reward(Icons.Wood, out var amount, size: 44).With(new AlphaGroup()).With(new CoinDropForPet { label = amount }));
        // AddModel answers the model's node, so its parent is the "Pet lodge" node, which also
        // takes the pet's home and rest points.
        var lodge = new Node("Pet lodge").AddModel("Lodge", CageModel.Lodge, MapPlan.PetHouse.Center);
        lodge.Add(new BoxCollider { Size = new Vector3(1.6f, 3, 1.5f), Center = Vector3.Up });
        AddCage(ui, AddPet(lodge.Parent!));
    }

    private static Node AddPet(Node places)
    {
        // The model faces +z; half a turn makes it look south, towards the cage's front.
        var pet = new Node("Pet") { Position = MapPlan.Cage.Center, EulerAngles = new Vector3(0, 180, 0) };
        var log = BeaverModel.Build(pet);
        var animator = BeaverClips.AddTo(pet);
        pet.Add<Pet>();
        pet.Add(new PetDie { animator = animator });
        // The initialiser runs before the outer Add, so the Navigator is on the pet before PetAnv
        // is.
        var behaviour = pet.Add(new PetAnv
        {
            Enabled = false,
            PetPos = places.AddPoint("Home", MapPlan.PetHome),
            PetRest = places.AddPoint("Rest", MapPlan.PetRest),
            TreePos = Stage.Find<QZMapManager>()!.treePoints,
            agent = pet.Add(new Navigator(radius: 0.36f)),
            animator = animator,
        });
        pet.Add(new CarriedLog(behaviour, log));
        // Hands the pet to the game controller and answers the same node.
        return Stage.Find<QZGameController>()!.petTransform = pet;
    }

    private static void AddCage(UiRoot ui, Node pet)
    {
        // Pieces builds its shapes anew on each read, so it is read once and used for both cages.
        var (node, pieces) = (new Node("Cage") { Position = MapPlan.Cage.Center }, CageModel.Pieces);
        var cage = new Cage
        {
            model = node.AddModel("Model", Shape.Of(pieces)),
            modelRoot = new Node("Broken cage") { Position = node.Position, Active = false },
            boxCollider = node.Add(new BoxCollider { Size = new Vector3(2 * CageModel.Radius, 3, 2 * CageModel.Radius), Center = Vector3.Up }),
            Effect = node.AddPoint("Sparks", Vector3.Up).Add(new ParticleEmitter(Sparks)).Node,
            PetObj = pet,
        };
        // Each shape is moved to its own middle and its node to where that middle was. A piece
        // centred at y 1.6 drops by 1.6 while its node rises by as much: it looks unmoved, but now
        // turns about itself.
        foreach (var piece in pieces)
            cage.modelRoot.AddModel("Piece", piece.At(-piece.Bounds.Center), piece.Bounds.Center);

        node.AddModel("Straw", CageModel.Straw);
        node.Add<Health>();
        node.Add(cage);
        ui.WorldLabels.Holding(Labels(cage).With(new UITargetObj { target = node.AddPoint("Top", Vector3.Up * 2.7f), activeOnStart = true })
            .With(new ClearOfHud(reach: 200)));
    }

    /// <summary>
    /// Fills the cage's text, CageTip, Cageblood and labels through out arguments, so it needs the
    /// very cage that was added to the node.
    /// </summary>
    private static RectNode Labels(Cage cage)
    {
        // Kit.Bar fills this component's fields first, and With then attaches it to the same bar.
        var bar = new CageHpBar();
        return Kit.Area("Cage labels", 0, 0,
            Kit.Bubble(Kit.Paragraph(out cage.text, TextStyle.Body with { Size = 36 }, 380)).Against(Anchor.Bottom, y: 60).As(out cage.CageTip),
            Kit.Bar(out bar.bar, out bar.text, Tone.Red, width: 300).With(bar).As(out cage.Cageblood)).At(Anchor.Center).As(out cage.labels);
    }
}
