namespace Tallgrass.Content;

/// <summary>
/// The theme's colours for surfaces, in the order of its list. A plate lies over the world, a veil behind a dialog.
/// </summary>
public enum Fill { Panel, Plate, Card, Button, Accent, Danger, Well, Veil, Line }
