namespace Brackenrow.Content;

/// <summary>Clothes some bones in an outfit. Its meshes are not made until it is first worn.</summary>
public sealed class OutfitPiece(Outfit outfit, (Node Bone, Func<Outfit, Shape> Shape)[] limbs) : Component
{
    protected override void OnWake()
    {
        foreach (var (bone, shape) in limbs)
            Node.Add(new MeshView(MeshCache.Get((outfit.Name, shape), () => shape(outfit))) { Bone = bone });
    }
}
