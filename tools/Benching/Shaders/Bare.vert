// The least a mesh can be drawn with: placed, and coloured by its corners and its tint.
layout(location = 0) in vec3 aPosition;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec3 aGlowSwayBone;

uniform mat4 uToWorld[BONES];
uniform mat4 uToClip;
uniform vec4 uTint;

out vec4 vColor;

void main() {
#if BONES > 1
    mat4 toWorld = uToWorld[int(aGlowSwayBone.z)];
#else
    mat4 toWorld = uToWorld[0];
#endif
    vColor = aColor * uTint;
    gl_Position = uToClip * (toWorld * vec4(aPosition, 1));
}
