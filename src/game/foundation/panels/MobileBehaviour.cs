namespace Tallgrass.Foundation;

/// <summary>The base of components that answer the back key.</summary>
public class MobileBehaviour : Component
{
    public virtual void OnBackPressed() { }

    protected override void OnFrame()
    {
        if (Input.Released(Key.Escape))
            OnBackPressed();
    }
}
