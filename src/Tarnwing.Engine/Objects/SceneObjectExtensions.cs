/*
 * Each method changes the object it is called on and returns that same object as its own type T,
 * so calls chain without a cast and a whole tree reads as one expression. Components go in through
 * Attach and children through Add, in the order given.
 */
namespace Tarnwing.Engine;

/// <summary>Lets a tree of objects be declared as one expression.</summary>
public static class SceneObjectExtensions
{
    extension<T>(T sceneObject) where T : SceneObject
    {
        public T With(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                sceneObject.Attach(component);
            return sceneObject;
        }

        public T Holding(params IEnumerable<SceneObject> children)
        {
            // Add takes a child from its old parent while this loop is still enumerating, so pass
            // a copy of another object's Children, not the live list.
            foreach (var child in children)
                sceneObject.Add(child);
            return sceneObject;
        }

        public T Named(string name)
        {
            sceneObject.Name = name;
            return sceneObject;
        }

        public T Tagged(string tag)
        {
            sceneObject.Tag = tag;
            return sceneObject;
        }

        /// <summary>Places it in the world, relative to its parent.</summary>
        public T At(float x, float y, float z = 0)
        {
            sceneObject.Transform.LocalPosition = new Vector3(x, y, z);
            return sceneObject;
        }

        public T Inactive()
        {
            sceneObject.Active = false;
            return sceneObject;
        }
    }
}
