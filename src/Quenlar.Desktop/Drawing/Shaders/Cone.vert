layout(location = 0) in vec3 position;

uniform mat4 model;

out float fog;
centroid out vec3 fan;   // x, y: the place, from the apex; z: 0 at the apex, 1 at a ray's end

void main()
{
    fan = vec3(position.xz, min(float(gl_VertexID), 1.0));
    vec3 world = (model * vec4(position, 1.0)).xyz;
    fog = fogDepth(world);

    // Sliding toward the eye leaves the picture as it is, but always wins the depth test against the floor.
    gl_Position = viewProjection * vec4(world + towardEye(world) * 0.08, 1.0);
}
