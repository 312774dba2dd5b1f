namespace Brackenrow.Engine;

/// <summary>Code that runs when an animator enters or leaves a state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator) { }

    public virtual void OnExit(Animator animator) { }
}
