/*
 * Moves its node to a random offset on each frame until the time runs out, then puts it back at
 * rest. A call during a shake only overwrites the values that the running routine reads.
 */
namespace Marktide.Client.Battle;

/// <summary>Shakes a battle camera about its rest; a shake during a shake renews its strength and length.</summary>
public sealed class CameraShaker : Component
{
    private float _shakeAmount = 5;
    private float _shakeDuration = 1;
    private bool _isShaking;
    private Vector3 _originalPos;

    public bool IsShaking => _isShaking;

    public void ShakeCamera() => ShakeCamera(0.5f, 0.5f);

    public void ShakeCamera(float amount, float duration)
    {
        // Rest is recorded only while still; taken during a shake, it would leave the camera
        // displaced for good.
        if (!_isShaking)
            _originalPos = Node.LocalPosition;
        (_shakeAmount, _shakeDuration) = (amount, duration);
        if (!_isShaking)
            StartRoutine(Shake());
    }

    private IEnumerable<Wait> Shake()
    {
        _isShaking = true;
        while (_shakeDuration > 0.01f)
        {
            Node.LocalPosition = _originalPos + Chance.InsideUnitSphere() * _shakeAmount;
            _shakeDuration -= GameClock.Delta;
            yield return Wait.Frame;
        }
        _shakeDuration = 0;
        Node.LocalPosition = _originalPos;
        _isShaking = false;
    }
}
