/*
 * Drives a pet's rig through short routines on real time. Show picks the pet and must come before
 * any motion is seen; without a pet the motions do nothing visible. Each public motion goes
 * through Hold, which stops the running routine before it plays a clip, so a new motion replaces
 * the old one. The rig's bark event leads to OnPetBarking, which picks the sound by the pet's ID.
 */
namespace Roadhold.Home;

/// <summary>A living pet on a piece of interface, with its feet on this node. It does its tricks and gives voice.</summary>
public sealed class PetActor : Component
{
    public const string BarkEvent = "bark";

    private const float RestSeconds = 4;
    private const float TrickSeconds = 2;

    private Node feet = null!;
    private RigRenderer? _skeletonAnimation;
    private PetAssetModel? art;

    public static PetActor Build(float zoom)
    {
        var actor = Kit.Stack().Size(0).AsRootOf(new PetActor());
        actor.feet = actor.Node.Child("feet").Scaled(zoom);
        return actor;
    }

    /// <summary>Shows a pet at rest; without one, nothing.</summary>
    public void Show(PetModel? pet)
    {
        StopAllRoutines();
        art = pet?.Art;
        feet.SetActive(art is not null);
        if (art is not null)
        {
            // The renderer is made for the first pet and kept; later pets only change its rig, so
            // the bark event is hooked up once.
            _skeletonAnimation ??= feet.Add(new RigRenderer(art.petSkeletonData) { InInterface = true })
                .Carry(new RigUIEvent(BarkEvent, OnPetBarking));
            _skeletonAnimation.SetRig(Rigs.Get(art.petSkeletonData));
            Rest();
        }
    }

    public void Rest() => Hold(art?.idleAnim, loop: true);

    public void PlayDead() => Hold(art?.deadAnim, loop: false);

    /// <summary>Rests, runs, attacks and rests again.</summary>
    public void ShowOff() => Restart(Tricks());

    /// <summary>Attacks for joy before it shows off.</summary>
    public void Rejoice()
    {
        // Hold stops all routines, so it must come before the one that leads on to ShowOff is
        // started.
        Hold(art?.attackAnim, loop: true);
        StartRoutine(After(RestSeconds, ShowOff));
    }

    /// <summary>Rests, attacks and rests again, finishing each motion before the next.</summary>
    public void StandGuard() => Restart(Guard());

    public void OnPetBarking()
    {
        // A pet with no entry here, or no pet at all, stays silent.
        var voice = art?.petID switch
        {
            1 or 4 => SoundKey.god_greman,
            2 => SoundKey.dog_pitbull,
            3 => SoundKey.cat_01,
            _ => null,
        };
        if (voice is not null)
        {
            SoundManager.instance.PlaySound(voice);
        }
    }

    private static IEnumerator<Wait> After(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private void Hold(string? clip, bool loop)
    {
        StopAllRoutines();
        if (clip is not null)
        {
            _skeletonAnimation!.Play(clip, loop);
        }
    }

    private void Restart(IEnumerator<Wait> steps)
    {
        // Rest stops all routines, so the steps are started after it. They are an iterator whose
        // body runs only once started, so without a pet their use of art is never reached.
        Rest();
        if (art is not null)
        {
            StartRoutine(steps);
        }
    }

    /// <summary>
    /// Rests until second 4, runs until 6, attacks until 8 and rests again. The closing Rest stops
    /// this routine too, which is harmless as its last step.
    /// </summary>
    private IEnumerator<Wait> Tricks()
    {
        yield return Wait.RealSeconds(RestSeconds);
        _skeletonAnimation!.Play(art!.runAnim, loop: true);
        yield return Wait.RealSeconds(TrickSeconds);
        _skeletonAnimation.Play(art.attackAnim, loop: true);
        yield return Wait.RealSeconds(TrickSeconds);
        Rest();
    }

    private IEnumerator<Wait> Guard()
    {
        yield return Wait.RealSeconds(RestSeconds);
        _skeletonAnimation!.Queue(art!.attackAnim, loop: true);
        yield return Wait.RealSeconds(RestSeconds);
        // Queued like the attack, because Rest would play at once and cut the attack short.
        _skeletonAnimation.Queue(art.idleAnim, loop: true);
    }
}
