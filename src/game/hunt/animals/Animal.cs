namespace Tallgrass.Hunt;

/// <summary>A creature that can be hunted.</summary>
public class Animal : Component
{
    /// <summary>Stored keys and analytics use these names, odd spellings and all.</summary>
    public enum AnimalType
    {
        Hare, Rabbit, Stag, Deer, Bear, Boar, Fox, Wolf, Goat, Elch,
        Raccon, Lion, Cheetah, Hyena, Buffalo, Elephant, Giraffe, Rhinocerop, Gazelle, Zebra,
        Hyppopotamus, SPARROW, DUCK, PIGEON, CROW, EAGLE, OWL, SEAGUL, Gorilla, Crocodile,
    }

    public enum AnimalStage { IDLE, WALK, RUN, HIT, DEAD, ESCAPE, ATTACK, ATTACK_IDLE, ATTACK_RUN, EATING }
}
