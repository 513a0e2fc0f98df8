namespace Trovix.Core;

/// <summary>Something on the track that answers the cars which drive through the trigger on its object.</summary>
public abstract class CarTrigger : MergeComponent, ITrigger2DListener
{
    public void OnTriggerEnter(BoxCollider2D other)
    {
        if (other.Object.Tag == Tags.Car)
            OnCarEnter(other.Object.Get<Car>());
    }

    public void OnTriggerExit(BoxCollider2D other)
    {
        if (other.Object.Tag == Tags.Car)
            OnCarExit();
    }

    protected abstract void OnCarEnter(Car car);

    protected virtual void OnCarExit() { }
}
