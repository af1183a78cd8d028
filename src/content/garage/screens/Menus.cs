namespace Tallgrass.Content;

/// <summary>Where the garage's home page leads.</summary>
internal sealed record Menus(Menu Grounds, Menu Guns, Menu Cars, Menu Quests, Menu Daily, Menu Settings, Menu Quit);
