layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 outlineNormal;
layout(location = 3) in vec4 color;
layout(location = 4) in vec2 glowAndTint;
layout(location = 5) in vec4 boneIndices;
layout(location = 6) in vec4 boneWeights;

uniform mat4 model;
uniform vec4 tint;
uniform vec4 finishing;   // outline width, rim, gloss, glow

out vec3 world;
#if !defined(DEPTH) && !defined(OUTLINE)
out vec3 facing;
out vec4 paint;
out float glow;
#endif

#ifdef SKINNED
uniform vec4 bones[3 * MAX_BONES];

mat3x4 bone(int influence)
{
    int row = 3 * int(boneIndices[influence]);
    return mat3x4(bones[row], bones[row + 1], bones[row + 2]) * boneWeights[influence];
}
#endif

mat4x3 placement()
{
#if defined(BLENDED_BONES)
    return transpose(bone(0) + bone(1) + bone(2) + bone(3));
#elif defined(SKINNED)
    return transpose(bone(0));
#else
    return mat4x3(model);
#endif
}

// Stays true under uneven and mirroring scales.
vec3 turn(mat4x3 m, vec3 direction)
{
    mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    return normalize(cofactors * direction * sign(dot(m[0], cofactors[0])));
}

void main()
{
    mat4x3 m = placement();
    world = m * vec4(position, 1.0);

#if defined(OUTLINE)
    // Even in pixels, until a close-up would make the line thinner than about a centimetre.
    float width = finishing.x * max(outlineUnit * (viewProjection * vec4(world, 1.0)).w, 0.0028);
    // Stepping back as well keeps the hull out of shallow creases, where it would show as specks.
    world += (turn(m, outlineNormal) - 0.6 * towardEye(world)) * width;
#elif !defined(DEPTH)
    facing = turn(m, normal);
    paint = color * vec4(mix(vec3(1.0), tint.rgb, glowAndTint.y), tint.a);
    glow = max(glowAndTint.x, finishing.w);
#endif

    gl_Position = viewProjection * vec4(world, 1.0);
}
