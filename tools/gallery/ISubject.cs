namespace Tallgrass.Tools;

/// <summary>Something that the gallery draws. Every class that implements this is offered by its name.</summary>
public interface ISubject
{
    string Name { get; }

    void Draw(Gallery gallery);
}
