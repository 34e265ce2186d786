using Redoubt.Engine.Audio;
using Redoubt.Engine.Physics;

/// <summary>A prop that hangs in place until it is hit or touched.</summary>
public sealed class AppleFall(Body body, SoundSource sound) : Component, IDamageable, IContactListener
{
    private const float LowestPitch = 0.75f;

    public void ApplyDamage(float damage) => Fall();

    public void OnContactBegin(Contact contact) => Fall();

    private void Fall()
    {
        if (body.HasGravity)
            return;
        sound.PlayVaried(LowestPitch);
        body.HasGravity = true;
    }
}
