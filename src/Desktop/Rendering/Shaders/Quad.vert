layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aTexel;
layout(location = 2) in vec4 aColor;

uniform mat4 uToClip;

out vec2 vTexel;
flat out vec4 vColor;

void main() {
    vTexel = aTexel;
    vColor = aColor;
    gl_Position = uToClip * vec4(aPosition, 1);
}
