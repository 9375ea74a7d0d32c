/*
 * Stages the lesson on the prop button: CloseCollider stops taps and leaves the particles as the
 * one cue, ShowHand swaps them for the moving hand, and OpenCollider lets taps through again
 * without touching the cues.
 */
namespace Brimbolt.Game;

/// <summary>Takes the calls of the prop button's animations, by which its lesson brings it in.</summary>
public sealed class Play_Prop_Anim : Component
{
    public Node effect = null!;
    public Node particleFTE = null!;
    public Node btnNumber = null!;
    public PositionTween hand = null!;

    private HitBox btnCollider => Node.Require<HitBox>();

    public void PlayEffect() => effect.PlayParticles();

    /// <summary>
    /// Resets the cues too, so a hand or number left from an earlier showing doesn't stay.
    /// </summary>
    public void CloseCollider()
    {
        btnCollider.Enabled = false;
        hand.Node.SetActive(false);
        btnNumber.SetActive(false);
        particleFTE.SetActive(true);
    }

    public void OpenCollider() => btnCollider.Enabled = true;

    public void ShowBtnNumber() => btnNumber.SetActive(true);

    public void ShowHand()
    {
        hand.Node.SetActive(true);
        hand.PlayForward();
        particleFTE.SetActive(false);
    }
}
