namespace Tarnwing.Piloting;

/// <summary>One feature's share of the tour. Every class that implements it is found and walked.</summary>
public interface ITourLeg
{
    void Walk(Tour tour);
}
