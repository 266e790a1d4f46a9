// The physics library's types, under names that cannot be mistaken for the engine's own.
global using Fixture = nkast.Aether.Physics2D.Dynamics.Fixture;
global using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
global using SolverBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;
global using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
global using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using SolverJoints = nkast.Aether.Physics2D.Dynamics.Joints;
global using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
global using SolverWorld = nkast.Aether.Physics2D.Dynamics.World;
