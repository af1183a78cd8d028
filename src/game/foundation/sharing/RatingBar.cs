namespace Tallgrass.Foundation;

/// <summary>Makes a row of toggles behave as stars.</summary>
public sealed class RatingBar : Component
{
    /// <summary>With the number of stars; 0 is no rating.</summary>
    public readonly IntegerEvent onRatingChanged = new();

    private List<Toggle> toggles = [];
    private bool changinRating;

    /// <param name="rating">The position of the highest star, or -1 for none.</param>
    public void ChangeRating(int rating)
    {
        changinRating = true;
        onRatingChanged.Raise(rating + 1);
        for (int i = 0; i < toggles.Count; i++)
            toggles[i].IsOn = rating >= i;
        changinRating = false;
    }

    public void CleanRating() => ChangeRating(-1);

    protected override void OnEnable()
    {
        toggles = AllBelow<Toggle>();
        foreach (var (position, toggle) in toggles.Index())
        {
            toggle.onValueChanged.SetListener(_ =>
            {
                if (!changinRating)
                    ChangeRating(position);
            });
        }
        CleanRating();
    }

    public sealed class IntegerEvent : SceneEvent<int>;
}
