namespace Engine;

/// <summary>
/// A behaviour that hears the contacts of its object's shapes: a solid contact starting, lasting (each
/// fixed step) and ending; and the same for trigger shapes, which let bodies pass.
/// </summary>
public interface ICollisionHandler
{
    void OnCollisionEnter(Collision collision) { }
    void OnCollisionStay(Collision collision) { }
    void OnCollisionExit(Collision collision) { }
    void OnTriggerEnter(Collider other) { }
    void OnTriggerStay(Collider other) { }
    void OnTriggerExit(Collider other) { }
}
