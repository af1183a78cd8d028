namespace Tallgrass.Foundation;

/// <summary>Lets scene events flip the switches of the animator on the same object.</summary>
public sealed class AnimatorParameterController : Component
{
    public void SetBooleanTrue(string parameter) => Require<StateAnimator>().SetBool(parameter, true);

    public void SetBooleanFalse(string parameter) => Require<StateAnimator>().SetBool(parameter, false);
}
