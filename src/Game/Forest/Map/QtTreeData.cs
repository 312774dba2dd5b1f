namespace Brackenrow.Game;

/// <summary>An entry for a quadtree that holds both trees and pets. <see cref="dataType"/> says which was set last.</summary>
public sealed class QtTreeData
{
    public Tree? tree;
    public Pet? pet;
    public DataType dataType;

    public enum DataType { None, Tree, Pet }

    public void SetTree(Tree tree) => (this.tree, dataType) = (tree, DataType.Tree);

    public void SetPet(Pet pet) => (this.pet, dataType) = (pet, DataType.Pet);
}
