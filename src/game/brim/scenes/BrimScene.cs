namespace Brim;

/// <summary>The scenes in the order of the build.</summary>
public enum BrimScene { INIT, GARAGE, GAME, PRELOADER }
